using Engine.Content;

using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// How far a hinge may turn from its rest pose, counter-clockwise. The two bounds may come in either order.
/// </summary>
public record struct AngleLimits([property: Authored] float Min, [property: Authored] float Max);

/// <summary>A pin through two bodies.</summary>
public sealed class Hinge : LinkJoint
{
    [Authored] private AngleLimits _limits;

    [Authored] public bool UseLimits { get; set; }

    /// <summary>They are meant in the world's sense, so whoever mirrors the bodies negates them.</summary>
    public AngleLimits Limits
    {
        get => _limits;
        set
        {
            if (this.Admits(value.Min + value.Max, "a limit"))
                _limits = value;
        }
    }

    private protected override SolverJoint Create(SolverBody other, SolverBody own) =>
        new RevoluteJoint(other, own, SolverConnectedAnchor, SolverAnchor);

    private protected override void Update(SolverJoint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (SolverConnectedAnchor, SolverAnchor);
        if (hinge.LimitEnabled != UseLimits)
            hinge.LimitEnabled = UseLimits;
        if (!UseLimits)
            return;

        var lower = MathF.Min(_limits.Min, _limits.Max) * Maths.DegreesToRadians;
        var upper = MathF.Max(_limits.Min, _limits.Max) * Maths.DegreesToRadians;
        if (hinge.LowerLimit != lower || hinge.UpperLimit != upper)
            hinge.SetLimits(lower, upper);

        var reference = ReferenceAngle(bend: (_limits.Min + _limits.Max) / 2);
        if (hinge.ReferenceAngle != reference)
            hinge.ReferenceAngle = reference;
    }

    // A skeleton's rest pose is the one it was built in, whatever an animation does to it before its first step.
    protected override void OnCreated()
    {
        if (Enabled && ConnectedBody is not null)
            TakeRestPose();
    }
}
