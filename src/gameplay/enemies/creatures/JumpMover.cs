/*
 * Leads a creature to Target, or to a bare position, by throwing its body. StartMove subscribes
 * Tick, which checks for arrival, counts the rest on the ground and calls Jump; Jump aims the
 * thrower and lets it throw after a short crouch. Arrival stops the movement and raises MoveEnded,
 * while each change of phase goes to subscribers through a stream.
 */
namespace Enemies;

/// <summary>Moves a small creature toward a target in leaps, with a rest on the ground before each.</summary>
public sealed class JumpMover : Component
{
    // The crouch before a launch, which is longer for a pounce.
    private const float HopDelay = 0.15f;
    private const float PounceDelay = 0.29f;

    private readonly Subject<MoveState> _moveStatesStream = new();

    [Authored] private SmallCreature _creature = null!;
    [Authored] private ObjectThrower2D _objectThrower = null!;
    [Authored] private float _lastJumpAngle = 80;
    [Authored] private float _destinationThreshold = 0.8f;
    [Authored] private FloatMinMax _jumpDelay = new(1.35f, 2.65f);
    [Authored] private float _jumpRange = 1.6f;
    [Authored] private LayerMask _groundMask;
    [Authored] private LayerMask _wallMask;
    [Authored] private float _groundCheckDistance = 0.3f;

    private Transform? _target;
    private Vector2 _targetPosition;
    private float _defaultJumpAngle;
    /// <summary>
    /// Zero until the first Jump, so the first leap comes at the first step on the ground, without
    /// a rest.
    /// </summary>
    private float _currentJumpDelay;
    private float _onGroundTime;
    private IDisposable? _moveProcess;
    private IDisposable? _jumpForceApply;

    public event Action? MoveStarted;

    public event Action? MoveEnded;

    public enum MoveState { Idle, Jump, BigJump }

    /// <summary>Makes a leap at a target within range a steep pounce.</summary>
    public bool UseBigJump { get; set; }

    public Vector2 Position => _creature.Root.Position;

    public bool IsTargetReached => TargetReached();

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value.Exists())
                _targetPosition = value.Position;
            else
                StopTicking();
        }
    }

    public Vector2 TargetPosition
    {
        // Once the transform is gone, the position noted when it was assigned, or last set here,
        // takes over.
        get => _target.Exists() ? _target.Position : _targetPosition;
        set
        {
            // Moves the target's own transform, not just the goal of this mover.
            if (_target.Exists())
                _target.Position = value;
            _targetPosition = value;
        }
    }

    private Body Body => _creature.Body.Rigidbody;

    public IDisposable Subscribe(Action<MoveState> observer) => _moveStatesStream.Subscribe(observer);

    public void SetLookDirection(Vector2 point) =>
        _creature.SetLookDirection(point.X > Position.X ? LookDirection.Right : LookDirection.Left);

    public void StartMove()
    {
        // A second call while moving keeps the one subscription; it only resets the angle and
        // raises MoveStarted again.
        _moveProcess ??= Streams.EveryStep.Subscribe(_ => Tick());
        _objectThrower.Angle = _defaultJumpAngle;
        MoveStarted?.Invoke();
    }

    public void StopMove()
    {
        StopTicking();
        _jumpForceApply?.Dispose();
    }

    protected override void OnCreated() => _defaultJumpAngle = _objectThrower.Angle;

    protected override void OnDestroyed() => StopMove();

    /// <summary>
    /// Leaves a throw that is already delayed to go off; StopMove cancels that as well.
    /// </summary>
    private void StopTicking()
    {
        _moveProcess?.Dispose();
        _moveProcess = null;
    }

    private bool TargetReached()
    {
        var offset = TargetPosition - Position;
        // A wall within the threshold on the way to the target counts as arrival, or the creature
        // could go on leaping against it.
        if (!Probe.Ray(Position, offset, _destinationThreshold).Any(_wallMask))
            return offset.Length() < _destinationThreshold;

        Log.Info("[JUMP MOVER]: Target reached by hit collider");
        return true;
    }

    private void Tick()
    {
        Body.Angle = 0;
        if (TargetReached())
        {
            // Stops before MoveEnded, because a handler may call StartMove for the next hop and a
            // later stop would cancel it.
            StopMove();
            _moveStatesStream.OnNext(MoveState.Idle);
            MoveEnded?.Invoke();
        }
        else if (Probe.Ray(Position, -Vector2.UnitY, _groundCheckDistance).Any(_groundMask))
        {
            _moveStatesStream.OnNext(MoveState.Jump);
            _onGroundTime += Time.Step;
            if (_onGroundTime > _currentJumpDelay)
                Jump();
        }
        else
        {
            _onGroundTime = 0;
        }
    }

    private void Jump()
    {
        _currentJumpDelay = _jumpDelay.Randomize();
        _onGroundTime = 0;

        var offset = TargetPosition - Position;
        var pounces = UseBigJump && offset.Length() <= _jumpRange;
        _moveStatesStream.OnNext(pounces ? MoveState.BigJump : MoveState.Jump);
        _objectThrower.Angle = pounces ? _lastJumpAngle : _defaultJumpAngle;
        // Aims along the offset but no farther than the range: with 1.6, a target 5 away gives a
        // leap of 1.6.
        _objectThrower.TargetPosition = Position + offset.WithMaxLength(_jumpRange);
        SetLookDirection(TargetPosition);
        _jumpForceApply = Executable.Delay(pounces ? PounceDelay : HopDelay, () => _objectThrower.Throw(Body));
    }
}
