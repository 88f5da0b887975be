namespace Enemies;

/// <summary>
/// Walks a human to a target across the navigation graph. It pushes nothing itself: it turns the human towards the
/// next point of its path and switches the walk on and off.
/// </summary>
public sealed partial class EnemyMoveAgent : Component, INavigationAgent2D
{
    private const string MOVE_SPEED = "MoveSpeed";
    private const float SMALL_RANGE = 3;
    private const float LINK_USE_DISTANCE = 0.3f;
    private const float HIGHT_MAX_DIFF = 2.5f;

    [Authored] private Human _human = null!;
    [Authored] private float _destinationThreshold = 0.4f;
    [Authored] private Transform? _target;
    [Authored] private float _speedMultiplier = 1;

    private Vector2 _targetPosition;
    private bool _pause;
    private bool _isMoving;
    private bool _linkUsing;
    private ISpaceLink? _linkToMove;
    private IDisposable? _moveProcess;

    /// <summary>Raised for each path that the agent begins to follow.</summary>
    public event Action? MoveStarted;

    public event Action? MoveCompleted;

    public Human Human { get => _human; set => _human = value; }

    public bool IsMoving => _isMoving;

    public Vector2 Position => _human.Root.Position;

    public float Radius => _destinationThreshold;

    public float StopDistance { get => _destinationThreshold; set => _destinationThreshold = value; }

    public bool IsTargetReached => TargetReached();

    public Transform? Target
    {
        get => _target;
        set
        {
            if (LiveTarget is { } current && current == value)
                return;

            (_target, _linkToMove) = (value, null);
            if (LiveTarget is { } target)
                _targetPosition = target.Position;
            else
                _moveProcess?.Dispose();
        }
    }

    /// <summary>Where the target is, or was last known to be. Setting it moves the target itself.</summary>
    public Vector2 TargetPosition
    {
        get => LiveTarget?.Position ?? _targetPosition;
        set
        {
            LiveTarget?.Position = value;
            _targetPosition = value;
        }
    }

    public float SpeedMultiplier
    {
        get => _speedMultiplier;
        set
        {
            _speedMultiplier = value;
            _human.Animator.SetFloat(MOVE_SPEED, value);
        }
    }

    private Transform? LiveTarget => _target.Exists() ? _target : null;

    public void StartMove()
    {
        if (_isMoving || TargetReached())
            return;

        (_linkToMove, _isMoving) = (null, true);
        StartMoveInternal();
    }

    public void StopMove()
    {
        if (!_isMoving)
            return;

        _moveProcess?.Dispose();
        (_linkToMove, _isMoving) = (null, false);
        _human.SetWalkState(false);
        MoveCompleted?.Invoke();
    }

    /// <summary>Keeps the human from walking for a while, without ending the move.</summary>
    public void StopOn(float seconds)
    {
        _pause = true;
        Schedule.After(seconds, () => _pause = false, this);
    }

    public void SetLookDirection() => SetLookDirection(TargetPosition);

    public void SetLookDirection(Vector2 point) =>
        _human.SetLookDirection(point.X > Position.X ? LookDirection.Right : LookDirection.Left);

    public bool IsTargetOnSameLevel() => MathF.Abs(Position.Y - TargetPosition.Y) < HIGHT_MAX_DIFF;

    /// <summary>The distance to the target, or the largest float when it is on another floor.</summary>
    public float GetDistance() => IsTargetOnSameLevel() ? Vector2.Distance(Position, TargetPosition) : float.MaxValue;

    protected override void OnCreated() => SpeedMultiplier = _speedMultiplier;

    protected override void OnDestroyed() => _moveProcess?.Dispose();

    private bool TargetReached()
    {
        var distance = Vector2.Distance(Position, TargetPosition);
        if (_linkToMove is not null)
            return distance < LINK_USE_DISTANCE;

        return distance < _destinationThreshold
            && LevelNavigation.GetSpace(Position) is { } space
            && space.Equals(LevelNavigation.GetSpace(TargetPosition));
    }
}
