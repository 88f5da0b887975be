/*
 * Two kinds of entrance are remembered as they are detected: a plain door, which relocates the
 * human at once, and an entrance to a network, which the human stays inside. Within a network the
 * left and right commands step between its passages instead of walking, and _networkEnter then
 * means the passage the human is at. UseDoor and GetOutPassage change the inside flag, the
 * selection and the camera offset together, and both refuse to run while an entrance is busy.
 */
namespace Humans;

// Doors, hatches, passage networks and the exit.
public sealed partial class HumanController
{
    private const float SwitchTime = 0.3f;

    private IPassage? _doorPortal;
    private IPassageNetworkEnter? _networkEnter;
    /// <summary>
    /// Not null exactly while a step between passages is waiting, which is how SwitchPassage knows
    /// to ignore more presses.
    /// </summary>
    private IDisposable? _switchPassageDelay;
    private bool _isHumanInsideNetwork;
    private Exit? _exit;

    public event Action<IPassage>? DoorDetected;

    public event Action? DoorLosted;

    public event Action? GotInsidePassagesNetwork;

    public event Action? GotOutsidePassagesNetwork;

    public event Action<bool>? OpenExitStateChanged;

    /// <summary>
    /// Going in hides and freezes the human at its end, and going out undoes that at its end. Were the two to overlap,
    /// they could finish in the wrong order.
    /// </summary>
    private bool IsInDoorway => _networkEnter is { IsBusy: true };

    public void MoveToLeft()
    {
        if (_isHumanInsideNetwork)
            SwitchPassage(forward: false);
        else
            _moveController.StartMoveToLeft();
    }

    public void MoveToRight()
    {
        if (_isHumanInsideNetwork)
            SwitchPassage(forward: true);
        else
            _moveController.StartMoveToRight();
    }

    public void UseDoor()
    {
        if (IsInDoorway || _isHumanInsideNetwork)
            return;

        // With both kinds in reach, the network entrance wins over the plain door.
        if (_networkEnter is null)
            _doorPortal?.Relocate(_human);
        else
            GoInside(_networkEnter);
        WatchHuman();
    }

    public void GetOutPassage()
    {
        if (IsInDoorway || !_isHumanInsideNetwork || _networkEnter is not { } entrance)
            return;

        entrance.GoOutside(_human, _backpack);
        entrance.Passage.Deselect();
        _isHumanInsideNetwork = false;
        _cameraMover.UseOffset = true;
        WatchHuman();
        GotOutsidePassagesNetwork?.Invoke();

        // A step still waiting would otherwise select another passage and move the human there
        // after they had left.
        _switchPassageDelay?.Dispose();
        _switchPassageDelay = null;
    }

    public void OpenExit()
    {
        // Asks the exit itself, which also supplies the key, and doesn't rely on the flag last
        // given to SetReadyToOpenExitState.
        if (_exit is not null && _exit.CanOpen(out var key))
            _exit.Open(key);
    }

    public void OnDoorDetected(IPassage doorPortal)
    {
        _doorPortal = doorPortal;
        DoorDetected?.Invoke(doorPortal);
    }

    public void OnDoorLost(IPassage doorPortal)
    {
        _doorPortal = null;
        DoorLosted?.Invoke();
    }

    public void OnDoorDetected(IPassageNetworkEnter networkEnter)
    {
        // Inside, only Switch may change _networkEnter. Detections met on the way would replace
        // the human's place in the network.
        if (_isHumanInsideNetwork)
            return;

        _networkEnter = networkEnter;
        DoorDetected?.Invoke(networkEnter.Passage);
    }

    public void OnDoorLost(IPassageNetworkEnter networkEnter)
    {
        // Forgetting the entrance while inside would leave GetOutPassage and SwitchPassage with
        // nothing to work on.
        if (_isHumanInsideNetwork)
            return;

        _networkEnter = null;
        DoorLosted?.Invoke();
    }

    public void SetReadyToOpenExitState(bool canOpenExit, Exit? exit)
    {
        _exit = exit;
        OpenExitStateChanged?.Invoke(canOpenExit);
    }

    private void GoInside(IPassageNetworkEnter entrance)
    {
        entrance.GoInside(_human, _backpack);
        entrance.Passage.Select();
        _isHumanInsideNetwork = true;
        _cameraMover.UseOffset = false;
        GotInsidePassagesNetwork?.Invoke();
    }

    private void SwitchPassage(bool forward)
    {
        if (IsInDoorway || _networkEnter is not { Network: { } network, Passage: var current })
            return;

        // Presses during the 0.3 second wait are dropped, whatever their direction: right and then
        // left at once gives a single step right.
        _switchPassageDelay ??= Schedule.After(SwitchTime, Switch, this);

        void Switch()
        {
            // Still the passage the human is at, because the step was the only one waiting and
            // detections are ignored inside.
            current.Deselect();
            _networkEnter = forward ? network.GetNext(current) : network.GetPrev(current);
            _networkEnter.Passage.Select();
            _human.SetPosition(_networkEnter.Passage.Position);
            WatchHuman();
            // Lets the next press schedule a step.
            _switchPassageDelay = null;
        }
    }
}
