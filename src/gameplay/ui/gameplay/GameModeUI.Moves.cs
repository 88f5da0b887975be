/*
 * Moves the player by joystick in the open and by left and right buttons inside the passage
 * network, and swaps these for a struggle button while a monster holds on. BindMoveControls wires
 * the buttons, and FollowMoves subscribes to the controller, the resistance meter and the player's
 * health. ShowPassageControls and ShowResistance each record their state in a flag that
 * ShowItemPanel reads, so the item panel follows along.
 */
namespace UI;

// The controls for walking, doors and the exit, and for breaking free of a monster's grip.
public sealed partial class GameModeUI
{
    [Authored] private SceneObject _moveButtons = null!;
    [Authored] private Joystick _joystick = null!;
    [Authored] private ExtendedButton _goToLeft = null!;
    [Authored] private ExtendedButton _goToRight = null!;
    [Authored] private ExtendedButton _doorButton = null!;
    [Authored] private ExtendedButton _getOutButton = null!;
    [Authored] private Button _exitButton = null!;
    [Authored] private SceneObject _doorsTip = null!;
    [Authored] private Canvas _resistanceButtonBlock = null!;
    [Authored] private Animator _resistanceButtonAnimator = null!;
    [Authored] private Button _resistanceButton = null!;
    [Authored] private Image _resistanceProgress = null!;

    private void BindMoveControls()
    {
        _resistanceButtonBlock.Enabled = _resistanceButtonAnimator.Enabled = false;
        _goToLeft.SceneObject.IsActive = false;
        _goToRight.SceneObject.IsActive = false;

        _joystick.Interacted += OnJoystickInteract;
        _goToLeft.Presed += GoToLeftButtonPresed;
        _goToRight.Presed += GoToRightButtonPresed;
        _goToLeft.Released += StopMove;
        _goToRight.Released += StopMove;
        _doorButton.Clicked += OnUseDoorButtonClicked;
        _getOutButton.Clicked += OnGetOutButtonClicked;
        _exitButton.Clicked += OnOpenExitButtonClicked;
    }

    private void FollowMoves()
    {
        _gameMode.Player.Health.Dead += OnPlayerDead;

        // The button feeds the meter and the meter's events draw the result, so the bar shows what
        // the meter reports and not the clicks themselves.
        var meter = Controller.HoldResistance;
        _resistanceButton.Clicked += meter.IncreaseResistance;
        meter.Activated += OnResistenceActivated;
        meter.Deactivated += OnResistenceDeactivated;
        meter.ProgressChanged += OnResistenceProgress;

        Controller.OpenExitStateChanged += ChangeExitButtonState;
        Controller.DoorDetected += OnDoorDetected;
        Controller.DoorLosted += OnDoorLosted;
        Controller.GotInsidePassagesNetwork += OnPlayerGotInsidePassage;
        Controller.GotOutsidePassagesNetwork += OnPlayerGotOutsidePassage;
    }

    private void OnJoystickInteract(Vector2 input) => Controller.Move(input);

    private void GoToLeftButtonPresed()
    {
        Controller.MoveToLeft();
        // Leaving aim mode brings back a resting button, so with empty hands hideAll takes the aim
        // button away again.
        AimMode(false, hideAll: !Hands.HasItem);
    }

    private void GoToRightButtonPresed()
    {
        Controller.MoveToRight();
        AimMode(false, hideAll: !Hands.HasItem);
    }

    private void StopMove() => Controller.MoveController.StopMove();

    private void OnUseDoorButtonClicked() => Controller.UseDoor();

    private void OnGetOutButtonClicked() => Controller.GetOutPassage();

    private void OnOpenExitButtonClicked() => Controller.OpenExit();

    private void ChangeExitButtonState(bool canOpen) => _exitButton.SceneObject.IsActive = canOpen;

    /// <summary>
    /// The button is switched on after the icon has arrived, so a newly found door does not come up
    /// under the last one's icon. A passage without an IShowable leaves the icon as it is and shows
    /// the button at once.
    /// </summary>
    private async void OnDoorDetected(IPassage passage)
    {
        if ((passage as Component)?.Get<IShowable>() is { } showable)
            _doorButton.Icon = await showable.GetIcon();

        _doorButton.SceneObject.IsActive = true;
    }

    private void OnDoorLosted() => _doorButton.SceneObject.IsActive = false;

    private void OnPlayerGotInsidePassage() => ShowPassageControls(true);

    private void OnPlayerGotOutsidePassage() => ShowPassageControls(false);

    private void ShowPassageControls(bool isInside)
    {
        // Set first, because ShowItemPanel reads it below.
        _isInsideNetwork = isInside;
        _getOutButton.SceneObject.IsActive = isInside;
        _doorsTip.IsActive = isInside;
        ShowItemPanel();
        // Coming out puts the door button back without waiting for DoorDetected. The joystick and
        // the left and right buttons then change places.
        _doorButton.SceneObject.IsActive = !isInside;
        _joystick.Enabled = !isInside;
        _goToLeft.SceneObject.IsActive = isInside;
        _goToRight.SceneObject.IsActive = isInside;
    }

    private void OnResistenceActivated()
    {
        ShowResistance(true);
        // Clears what the bar kept from the last grip.
        OnResistenceProgress(0);
    }

    private void OnResistenceDeactivated() => ShowResistance(false);

    private void OnResistenceProgress(float progress) => _resistanceProgress.Fill = progress;

    private void ShowResistance(bool isHeld)
    {
        // Recorded before ShowItemPanel reads it. When the grip ends, the item panel returns if
        // the hands hold an item and the player is outside the network.
        _isInGrip = isHeld;
        _moveButtons.IsActive = !isHeld;
        _resistanceButtonBlock.Enabled = _resistanceButtonAnimator.Enabled = isHeld;
        ShowItemPanel();
    }

    private void OnPlayerDead()
    {
        OnResistenceDeactivated();
        // The direct call above has already closed the grip's display. A Deactivated that comes
        // after death must not switch the move buttons on again.
        Controller.HoldResistance.Deactivated -= OnResistenceDeactivated;
        AimMode(false, hideAll: true);
        _gameplayScreen.Enabled = false;
    }
}
