namespace Enemies;

public sealed partial class EnemyMoveAgent
{
    private const float RetryTime = 2;

    private List<Vector2> _currentPath = [];
    private List<Vector2>.Enumerator _pathEnumerator;
    private Vector2 _currentPathPoint;
    private Vector2 _cachedTargetPosition;

    /// <summary>
    /// Whether the agent has stood at the end of its path since it last walked. Standing there plans the path again
    /// every frame, and one arrival is worth one line of the log.
    /// </summary>
    private bool _isAtPathEnd;

    /// <summary>Only the horizontal distance counts: a walker cannot choose its height.</summary>
    public bool IsPathPointReached(Vector2 point) =>
        MathF.Abs(Position.X - point.X) < (_linkToMove is null ? _destinationThreshold : LINK_USE_DISTANCE);

    private void StartMoveInternal()
    {
        _moveProcess?.Dispose();
        _cachedTargetPosition = TargetPosition;
        _currentPath = GetPath();
        _pathEnumerator = _currentPath.GetEnumerator();

        if (TrySetNextPathPoint())
        {
            _moveProcess = Streams.EveryFrame.Subscribe(this, static (_, agent) => agent.Tick());
            MoveStarted?.Invoke();
        }
        else
        {
            Log.Info("Path is empty");
            _moveProcess = Schedule.After(RetryTime, StartMoveInternal, this);
        }
    }

    private List<Vector2> GetPath()
    {
        // A link belongs to the plan that chose it. Kept, it would be used wherever a later path happens to end.
        _linkToMove = null;

        var target = TargetPosition;
        if (Vector2.Distance(Position, target) <= SMALL_RANGE)
            return [target];

        if (LevelNavigation.GetSpace(Position) is not { } space
            || !space.HasTransitionTo(this, LevelNavigation.GetSpace(target), out _linkToMove))
            return [];

        return NavigationSpace.GetPath(this, _linkToMove?.Position ?? target);
    }

    private bool TrySetNextPathPoint()
    {
        if (!_pathEnumerator.MoveNext())
            return false;

        _currentPathPoint = _pathEnumerator.Current;
        SetLookDirection(_currentPathPoint);
        return true;
    }

    private void Tick()
    {
        if (_pause || _linkUsing)
        {
            if (_human.IsWalking)
                _human.SetWalkState(false);
            return;
        }

        if (IsPathPointReached(_currentPathPoint))
        {
            if (!TrySetNextPathPoint())
            {
                if (!_isAtPathEnd)
                    Log.Info("Last path point reached!");
                _isAtPathEnd = true;
                CheckDestination();
            }

            return;
        }

        _isAtPathEnd = false;

        if (!_human.IsWalking)
            _human.SetWalkState(_isMoving);

        if (Vector2.DistanceSquared(_cachedTargetPosition, TargetPosition) > _destinationThreshold)
            StartMoveInternal();

        SetLookDirection(_currentPathPoint);
    }

    private void CheckDestination()
    {
        if (TargetReached())
        {
            StopMove();
            return;
        }

        CheckAndUseLink().Forget();
        StartMoveInternal();
    }

    private async Task CheckAndUseLink()
    {
        if (_linkUsing)
            return;

        if (_linkToMove is IActiveSpaceLink link)
        {
            _linkUsing = true;
            await link.Relocate(_human);
            _linkUsing = false;
        }

        _linkToMove = null;
    }
}
