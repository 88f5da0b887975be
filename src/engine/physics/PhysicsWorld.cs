namespace Engine.Physics;

/// <summary>What holds for all bodies at once.</summary>
public static class PhysicsWorld
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>What the steps have cost since boot. A benchmark subtracts two readings.</summary>
    public static PhysicsCost Cost => Simulation.Current.Cost;
}

/// <summary>
/// Time and memory spent in whole physics steps, their events included, and in the solver within them.
/// </summary>
public readonly record struct PhysicsCost(
    long Steps, TimeSpan StepTime, long StepBytes, TimeSpan SolverTime, long SolverBytes);
