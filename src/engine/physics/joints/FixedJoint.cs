using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>Holds two bodies together, at the angle they have in the first step after it is switched on.</summary>
public sealed class FixedJoint : LinkJoint
{
    private protected override SolverJoint Create(SolverBody other, SolverBody own) =>
        new WeldJoint(other, own, SolverConnectedAnchor, SolverAnchor);

    private protected override void Update(SolverJoint joint)
    {
        var weld = (WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB) = (SolverConnectedAnchor, SolverAnchor);
        weld.ReferenceAngle = ReferenceAngle();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        KnowsRestPose = false;
    }
}
