/*
 * Moves a platform between the position it has at creation and a point _height above it. Someone
 * standing in a stop's trigger either fetches the platform from the other end or, if it is already
 * there, arms the volume trigger, and standing in that volume starts the ride. Both paths lead to
 * MoveProcess, which holds _inAction until everything is over, so that the triggers' repeated
 * reports start nothing twice. With _keepDown a trip up is followed by one back down.
 */
namespace World;

/// <summary>A platform between two stops, which living humans call and start just by being there.</summary>
public sealed class Elevator : Component
{
    private const float EmptyTravelShare = 0.3f;

    private readonly Hit[] _volumeContent = new Hit[5];

    [Authored] private Body _platform = null!;
    [Authored] private Collider _downTrigger = null!;
    [Authored] private Collider _upTrigger = null!;
    [Authored] private Collider _volumeTrigger = null!;
    [Authored] private ContactFilter _contactFilter;
    [Authored] private float _height = 10;
    [Authored] private float _moveTime = 5;
    [Authored] private float _moveDelay = 3;
    [Authored] private bool _keepDown = true;

    private Vector2 _defaultPosition;
    private bool _inAction;

    /// <summary>Raised with true for a move upward.</summary>
    public event Action<bool>? MoveStarted;

    public event Action? MoveEnded;

    /// <summary>Raised with true for a call from the upper stop.</summary>
    public event Action<bool>? CalledTo;

    /// <summary>Where a rider stands at the lower stop and at the upper.</summary>
    public (Vector2 Lower, Vector2 Upper) Stops => (_defaultPosition, _defaultPosition + Vector2.Up * _height);

    /// <summary>
    /// A plain comparison is enough because Travel finishes by writing the stop's own position, not
    /// an interpolated one.
    /// </summary>
    private bool IsDown => _platform.Position == _defaultPosition;

    protected override void OnCreated()
    {
        _defaultPosition = _platform.Position;
        _volumeTrigger.Enabled = false;
        _upTrigger.Enabled = _downTrigger.Enabled = true;

        _upTrigger.TriggerStayed += other => OnCalled(other, _upTrigger, upward: true);
        _downTrigger.TriggerStayed += other => OnCalled(other, _downTrigger, upward: false);
        _volumeTrigger.TriggerStayed += OnBoarded;
    }

    private static bool IsLivingHuman(Collider collider) => collider.BoundsOwner() is { Health.IsAlive: true };

    private bool Answers(Collider other) => !_inAction && IsLivingHuman(other);

    private void OnBoarded(Collider other)
    {
        if (Answers(other))
            MoveProcess(moveUp: IsDown, useDelay: IsDown).Forget();
    }

    private void OnCalled(Collider other, Collider button, bool upward)
    {
        if (!Answers(other))
            return;

        if (upward == IsDown)
        {
            MoveProcess(upward, useDelay: false).Forget();
        }
        else
        {
            _volumeTrigger.Enabled = true;
            // This trigger reports as long as someone stays in it, so it is switched off until a
            // trip ends, or the call would be repeated.
            button.Enabled = false;
        }

        // An immediate move has already raised MoveStarted by now, because MoveProcess runs up to
        // its first real wait before returning.
        CalledTo?.Invoke(upward);
    }

    private async Task MoveProcess(bool moveUp, bool useDelay)
    {
        _inAction = true;
        MoveStarted?.Invoke(moveUp);
        if (useDelay)
            await Wait.Seconds(_moveDelay, this);

        _volumeTrigger.Enabled = true;
        var hasRider = HasRider();
        if (!hasRider && moveUp != IsDown)
        {
            MoveEnded?.Invoke();
            _inAction = false;
            return;
        }

        // Nobody aboard means a shorter trip: 5 seconds become 5 * 0.3 = 1.5.
        await Travel(moveUp ? Stops.Upper : Stops.Lower, hasRider ? _moveTime : _moveTime * EmptyTravelShare);
        _upTrigger.Enabled = _downTrigger.Enabled = true;
        MoveEnded?.Invoke();

        if (_keepDown && moveUp)
            await MoveProcess(moveUp: false, useDelay: true);

        _volumeTrigger.Enabled = false;
        _inAction = false;
    }

    /// <summary>
    /// Take keeps to the hits of this probe, as later slots may hold old ones; at most five are
    /// looked at.
    /// </summary>
    private bool HasRider() => _volumeContent
        .Take(Probe.Shape(_volumeTrigger).All(_contactFilter, _volumeContent))
        .Any(hit => IsLivingHuman(hit.Collider));

    private Task Travel(Vector2 target, float seconds)
    {
        var (start, elapsed, progress) = (_platform.Position, 0f, 0f);
        var arrived = new TaskCompletionSource();
        Streams.EveryStep
            .TakeWhile(_ => progress < 1)
            .Subscribe(
                _ =>
                {
                    // Progress is the elapsed share, so 2.5 of 5 seconds give 0.5; a time of zero
                    // or less cannot be divided by and goes straight to 1.
                    progress = seconds > 0 ? Maths.Clamp01(elapsed / seconds) : 1;
                    _platform.MoveTo(Vector2.Lerp(start, target, progress));
                    elapsed += Time.Step;
                },
                _ =>
                {
                    _platform.Position = target;
                    arrived.SetResult();
                })
            .DisposeWith(this);
        return arrived.Task;
    }
}
