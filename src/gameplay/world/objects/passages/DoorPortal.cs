/*
 * Moves humans through a door, either to the twin door of its link or into and out of hiding in a
 * network. The trigger callbacks tell the player's controller when the door comes within reach and
 * when it is lost, and hand the door over as IPassage or as IPassageNetworkEnter depending on
 * whether _network is set. All three ways through run in Use, which plays the animation, waits,
 * and then does the actual move, with _isUse turning away requests made in the meantime.
 */
namespace World;

/// <summary>A door: one end of a <see cref="DoorLink"/>, or an entrance of a <see cref="PassageNetwork"/>.</summary>
public sealed class DoorPortal : Component, IPassage, IPassageNetworkEnter, ITriggerListener
{
    [Authored] private DoorLink? _link;
    [Authored] private PassageNetwork? _network;
    [Authored] private Transform _pivot = null!;
    [Authored] private SpriteRenderer _renderer = null!;
    [Authored] private SpriteRenderer? _marker;
    [Authored] private Animator? _animator;
    [Authored] private float _moveDelay;
    [Authored] private SceneObject _selctor = null!;

    private bool _isUse;
    private GameModeManager? _gameModeManager;
    private IDisposable? _pendingReport;

    public Vector2 Position => _pivot.Position;

    public Transform Pivot => _pivot;

    public IPassage Passage => this;

    public IPassageNetwork Network => _network!;

    public bool IsBusy => _isUse;

    public Color Color
    {
        get => _renderer.Color;
        set => _renderer.Color = value;
    }

    public Sprite? Marker
    {
        get => _marker?.Sprite;
        set
        {
            _marker?.Sprite = value;
            // Without a sprite the renderer is made fully transparent, and a new sprite brings it
            // back to white.
            _marker?.Color = value is null ? Color.Clear : Color.White;
        }
    }

    public void Select() => _selctor.IsActive = true;

    public void Deselect() => _selctor.IsActive = false;

    /// <summary>Shows somebody having just come through.</summary>
    public void Swing() => _animator?.SetTrigger("Close");

    public void Relocate(Human human) => Use("Open", _moveDelay, human, () => _link?.Relocate(human, this)).Forget();

    public void GoInside(Human human, Backpack backpack) => Use("Open", _moveDelay, human, () =>
    {
        human.PickUpSense.Deactivate();
        backpack.HideItems();
        // The held item is put aside so that GoOutside can give it back.
        if (human.Hands.Target is { } held)
            backpack.Reserve(held);

        human.SetPhysicsBodyType(BodyType.Kinematic);
        human.SetCollidersState(false);
        human.View.Hide();
    }).Forget();

    /// <summary>
    /// Takes half the delay of going in: with _moveDelay at 1, a human hides after 1 second and
    /// reappears after 0.5. The position is not touched here.
    /// </summary>
    public void GoOutside(Human human, Backpack backpack) => Use("Close", _moveDelay / 2, human, () =>
    {
        human.PickUpSense.Activate();
        human.SetCollidersState(true);
        human.SetPhysicsBodyType(BodyType.Dynamic);
        human.View.Show();

        backpack.ShowItems();
        if (backpack.HasReserved(out var reserved))
            human.Hands.TakeItem(reserved);
    }).Forget();

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        // A frame late, so that the door the player has just left is reported lost before this one is found.
        if (_gameModeManager.ControllerOf(other) is { } player)
            _pendingReport = Schedule.NextFrame(() => Report(player), this);
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (_gameModeManager.ControllerOf(other) is not { } player)
            return;

        // Otherwise a player who only brushed past would be offered this door from anywhere.
        _pendingReport?.Dispose();
        if (_network is null)
            player.OnDoorLost((IPassage)this);
        else
            player.OnDoorLost((IPassageNetworkEnter)this);
    }

    protected override void OnCreated() => _gameModeManager = Scenes.Find<GameModeManager>();

    private void Report(HumanController player)
    {
        // The door implements both interfaces, so the cast decides which side of it the player is
        // given.
        if (_network is null)
            player.OnDoorDetected((IPassage)this);
        else
            player.OnDoorDetected((IPassageNetworkEnter)this);
    }

    private async Task Use(string trigger, float delay, Human human, Action move)
    {
        if (_isUse)
            return;

        _isUse = true;
        _animator?.SetTrigger(trigger);
        await Wait.Seconds(delay, this);
        // The human may have been destroyed during the wait; the move is then skipped, but the
        // door is still freed for the next user.
        if (human.Exists())
            move();
        _isUse = false;
    }
}
