namespace World;

/// <summary>A trap door in the ceiling, with a launcher below that throws a human up through it.</summary>
public sealed class Hatch : Component, IPassage
{
    private const string IsOpen = "IsOpen";

    private static readonly Vector2 LaunchVelocity = new(0, 15);

    [Authored] private Animator _animator = null!;
    [Authored] private Collider _mainTrigger = null!;
    [Authored] private Collider _transitionTrigger = null!;
    [Authored] private float _openTime = 3;

    private GameModeManager? _gameModeManager;
    private float _lastOpenTime;
    private IDisposable? _openTimer;

    public Vector2 Position => Transform.Position;

    /// <summary>Opens the hatch. Whoever then leaves the transition trigger is launched, the caller or not.</summary>
    public void Relocate(Human human)
    {
        _openTimer?.Dispose();
        _lastOpenTime = Time.Now;
        _openTimer = Schedule.When(() => Time.Now - _lastOpenTime >= _openTime, Close, this);
        _animator.SetBool(IsOpen, true);
        _transitionTrigger.Enabled = true;
    }

    public void Select() { }

    public void Deselect() { }

    protected override void OnCreated()
    {
        _gameModeManager = Scenes.Find<GameModeManager>();
        _mainTrigger.TriggerEntered += other => _gameModeManager.ControllerOf(other)?.OnDoorDetected(this);
        _mainTrigger.TriggerExited += other => _gameModeManager.ControllerOf(other)?.OnDoorLost(this);
        _transitionTrigger.TriggerExited += Launch;
    }

    private void Launch(Collider other)
    {
        // Switching the trigger off reports exits too, and a hatch that has closed launches nobody.
        if (!_transitionTrigger.Enabled || other.BoundsOwner() is not { } human)
            return;

        // Straight up: the limbs of a human who ran onto the hatch would swing the body over into the hatch's rim.
        foreach (var part in human.GetAllInChildren<BodyPart>())
            part.Rigidbody.Velocity = part.Rigidbody.Velocity with { X = 0 };
        foreach (var part in human.Spine.Parts)
            part.Rigidbody.Velocity = LaunchVelocity;
        Close();
    }

    private void Close()
    {
        _openTimer?.Dispose();
        _animator.SetBool(IsOpen, false);
        _transitionTrigger.Enabled = false;
    }
}
