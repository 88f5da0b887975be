/*
 * Each frame compares the left mover's calculated target and this object's position with the ends
 * last drawn, and has the thrower work out the points again only if one of them has moved enough.
 * Assign must supply the thrower and the joint first; until then each frame returns early.
 */
namespace Humans;

/// <summary>Draws the arc that a throw would follow from the hand to this object.</summary>
public sealed class TrajectoryDrawer : Component
{
    [Authored] private int _accuracy = 15;
    [Authored] private float _redrawThreshold = 0.1f;
    [Authored] private LineRenderer _line = null!;

    private ObjectThrower2D? _thrower;
    private DistanceTargetJoint2D? _distanceTargetJoint;
    private Vector2 _cachedStart;
    private Vector2 _cachedEnd;
    private Vector2[] _points = [];

    public void Assign(Human human)
    {
        _thrower = human.Require<ObjectThrower2D>();
        _distanceTargetJoint = human.Hands.Left.Mover;
    }

    protected override void OnCreated() => _points = new Vector2[_accuracy];

    protected override void OnEnabled() => _line.Enabled = true;

    protected override void OnDisabled() => _line.Enabled = false;

    protected override void OnFrame()
    {
        if (_thrower is null || _distanceTargetJoint is null)
            return;

        var (start, end) = (_distanceTargetJoint.CalculatedTargetPosition, Transform.Position);
        if (!HasMoved(start, _cachedStart) && !HasMoved(end, _cachedEnd))
            return;

        (_cachedStart, _cachedEnd) = (start, end);
        _thrower.GetTrajectory(start, end, ref _points);
        _line.SetPoints(_points);
    }

    /// <summary>
    /// The threshold is held against a squared distance, so the default of 0.1 stands for a move of
    /// about 0.32 units.
    /// </summary>
    private bool HasMoved(Vector2 now, Vector2 drawn) => Vector2.DistanceSquared(now, drawn) > _redrawThreshold;
}
