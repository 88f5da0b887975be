namespace Humans;

/// <summary>For things that stick again after they have been torn off.</summary>
public static class SpareJoints
{
    /// <summary>Adds a disabled fixed joint, as strong as the broken one, to the same object.</summary>
    public static FixedJoint AddSpare(this Joint broken) => broken.SceneObject.Add<FixedJoint>(spare =>
        (spare.Enabled, spare.BreakForce, spare.BreakTorque) = (false, broken.BreakForce, broken.BreakTorque));
}
