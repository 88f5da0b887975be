using Engine.Content;

namespace Engine.Particles;

/// <summary>While enabled, draws the particles of the emitters that name it toward its object.</summary>
public sealed class ForceField : Component
{
    /// <summary>The acceleration toward the centre.</summary>
    [Authored] private float _strength = 10;

    /// <summary>How fast sideways motion dies away, without which particles would orbit.</summary>
    [Authored] private float _grip = 8;

    /// <summary>How far the full pull reaches. It fades beyond that, so that strays still come home.</summary>
    [Authored] public float Range { get; set; } = float.PositiveInfinity;

    internal Vector2 Pull(in Particle particle, float delta)
    {
        var offset = Transform.Position - particle.Position;
        var falloff = offset.Length() > Range ? Range / offset.Length() : 1;
        var inward = offset.Normalized;
        var approach = inward * MathF.Max(0, Vector2.Dot(particle.Velocity, inward));
        return approach + (particle.Velocity - approach) / (1 + _grip * delta)
            + inward * (_strength * falloff * particle.Scale * delta);
    }
}
