using Engine.Content;

using RodJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using RopeJoint = nkast.Aether.Physics2D.Dynamics.Joints.RopeJoint;

namespace Engine.Physics;

/// <summary>
/// Keeps its anchor at a distance from the connected anchor, which is the other body's origin unless set.
/// </summary>
public sealed class DistanceJoint : LinkJoint
{
    private const float Shortest = 0.01f;

    /// <summary>Anchors nearer than this have no direction between them, and the library's would not be finite.</summary>
    private const float Coincident = 1e-4f;

    [Authored] private float? _distance;

    /// <summary>Lets the bodies come closer, as a rope would.</summary>
    [Authored] private bool _slack;

    private float _foundDistance;

    /// <summary>Until it is set, the distance at which the two are joined.</summary>
    public float Distance
    {
        get => _distance ?? _foundDistance;
        set
        {
            if (this.Admits(value, "a distance"))
                _distance = value;
        }
    }

    public bool Slack
    {
        get => _slack;
        set
        {
            _slack = value;
            Rejoin();
        }
    }

    /// <summary>
    /// Out of the solver while its two anchors are in one spot, as two drops of a spill poured into a corner are.
    /// There it holds nothing together anyway.
    /// </summary>
    private protected override bool CanAct =>
        base.CanAct && Vector2.DistanceSquared(WorldAnchor, WorldConnectedAnchor) > Coincident * Coincident;

    private protected override Vector2 FindConnectedAnchor() => Vector2.Zero;

    private protected override void TakeRestPose()
    {
        base.TakeRestPose();
        _foundDistance = Vector2.Distance(WorldAnchor, WorldConnectedAnchor);
    }

    private protected override SolverJoint Create(SolverBody other, SolverBody own) => _slack
        ? new RopeJoint(other, own, SolverConnectedAnchor, SolverAnchor)
        : new RodJoint(other, own, SolverConnectedAnchor, SolverAnchor);

    private protected override void Update(SolverJoint joint)
    {
        var measures = (SolverConnectedAnchor, SolverAnchor, MathF.Max(Distance, Shortest));
        if (joint is RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = measures;
        else if (joint is RodJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = measures;
    }
}
