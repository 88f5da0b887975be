namespace Enemies;

/// <summary>Feels ahead of a walking monster for something in its way.</summary>
public sealed class ObstacleChecker : Component
{
    [Authored] private Transform _origin = null!;
    [Authored] private float _distance = 0.5f;
    [Authored] private LayerMask _layerMask;

    // The torso's own x runs up the spine, so its down is the way it faces until turning round mirrors it.
    private Vector2 Direction => -(_origin.Up * _origin.Scale.Y).Normalized;

    public bool HasObstacle(out Hit hitResult) =>
        Probe.Ray(_origin.Position, Direction, _distance).First(_layerMask, out hitResult)
        && !hitResult.Collider.IsTrigger;

    protected override void OnDrawGizmos(Gizmos gizmos) =>
        gizmos.Line(_origin.Position, _origin.Position + Direction * _distance, Color.Yellow);
}
