global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>The border with the physics library: its units, and what may not cross.</summary>
internal static class Solver
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// One non-finite number would spread through every touching body, so it is stopped where it enters.
    /// </summary>
    public static bool Admits(this Component component, float value, string what)
    {
        if (!float.IsFinite(value))
            Log.Error($"{component}: refused {what} that is not finite.");
        return float.IsFinite(value);
    }

    public static bool Admits(this Component component, Vector2 value, string what) =>
        component.Admits(value.X + value.Y, what);
}
