using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// Makes its object follow another without being its child. It matches the two as they are drawn, so that what
/// follows a body is as smooth as the body between physics steps.
/// </summary>
public abstract class Constraint : Poser
{
    private Pose _rest;

    /// <summary>What to follow. Without one, or once it is gone, the object stays where it is.</summary>
    [Authored] public Transform? Source { get; set; }

    /// <summary>From 0, the object's first local pose, to 1, the source's.</summary>
    [Authored] public float Weight { get; set; } = 1;

    private protected override List<Poser> Roster => Runtime.Current.Animations.Constraints;

    internal override void Apply()
    {
        if (Source.Exists())
            Follow(Source.DrawPose, Transform.Parent?.DrawPose ?? Pose.Identity, _rest);
    }

    protected override void OnCreated() => _rest = Transform.LocalPose;

    private protected abstract void Follow(in Pose source, in Pose parent, in Pose rest);
}

/// <summary>Keeps its object at a point of the source.</summary>
public sealed class PositionConstraint : Constraint
{
    /// <summary>In the source's own space.</summary>
    [Authored] public Vector2 Offset { get; set; }

    private protected override void Follow(in Pose source, in Pose parent, in Pose rest) =>
        Transform.LocalPosition = Vector2.Lerp(rest.Position, parent.ToLocal(source.ToWorld(Offset)), Weight);
}

/// <summary>Keeps its object turned like the source.</summary>
public sealed class RotationConstraint : Constraint
{
    /// <summary>Degrees in the source's own space, so reversed while the source is mirrored.</summary>
    [Authored] public float Offset { get; set; }

    private protected override void Follow(in Pose source, in Pose parent, in Pose rest)
    {
        var goal = parent.ToLocal(source.ToWorld(Pose.Identity with { Angle = Offset })).Angle;

        // By the shortest turn, because a body's angle must stay continuous.
        Transform.LocalAngle += Maths.DeltaAngle(Transform.LocalAngle, Maths.LerpAngle(rest.Angle, goal, Weight));
    }
}

/// <summary>Keeps its object scaled, and so mirrored, like the source.</summary>
public sealed class ScaleConstraint : Constraint
{
    private protected override void Follow(in Pose source, in Pose parent, in Pose rest) =>
        Transform.LocalScale = Vector2.Lerp(rest.Scale, parent.ToLocal(source).Scale, Weight);
}
