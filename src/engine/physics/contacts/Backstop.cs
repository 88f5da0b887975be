using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// Never lets the centre of a body into anything fixed. The library does not sweep a body against what it already
/// overlaps, so a blast could drive one that leans on a wall right through it.
/// </summary>
internal sealed class Backstop
{
    private const float SuspiciousTravel = 0.15f;
    private const float Gap = 0.03f;

    private readonly RayCastReportFixtureDelegate _consider;
    private Collider _traveller = null!;
    private (Vector2 Point, Vector2 Normal)? _wall;

    public Backstop() => _consider = (fixture, point, normal, fraction) =>
    {
        if (fixture.Body.BodyType != SolverBodyType.Static
            || fixture.Tag is not Collider { OneWay: false } wall || !_traveller.Meets(wall))
            return -1;

        _wall = (point.ToEngine(), normal.ToEngine());
        return fraction;
    };

    /// <summary>After a step, puts a body back on the near side of any wall that its centre has entered.</summary>
    public void Hold(SolverBody body, Vector2 centerBefore)
    {
        var center = body.WorldCenter.ToEngine();
        if (Vector2.Distance(centerBefore, center) < SuspiciousTravel || body.FixtureList.Count == 0)
            return;

        (_traveller, _wall) = ((Collider)body.FixtureList[0].Tag, null);
        body.World.RayCast(_consider, centerBefore.ToSolver(), center.ToSolver());
        if (_wall is not var (point, normal))
            return;

        var position = (body.Position.ToEngine() + point + normal * Gap - center).ToSolver();
        body.SetTransformIgnoreContacts(ref position, body.Rotation);
        var velocity = body.LinearVelocity.ToEngine();
        body.LinearVelocity = (velocity - normal * Math.Min(0, Vector2.Dot(velocity, normal))).ToSolver();
    }
}
