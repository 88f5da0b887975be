namespace Engine.Particles;

/// <summary>One live particle, in world space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>The emitter's scale at its birth, which scales the forces on it.</summary>
    public float Scale;

    /// <summary>A random number from 0 to 1 of its own, for its tint and its sway.</summary>
    public float Seed;

    public readonly float Progress => Age / Life;
}
