using Engine.Content;

namespace Engine.Particles;

/// <summary>A circle that swallows the particles of the emitters that name it.</summary>
public sealed class ParticleTrigger : Component
{
    [Authored] private float _radius = 0.5f;

    /// <summary>Raised for each particle that arrives.</summary>
    public event Action? Reached;

    /// <summary>Tests the whole of a frame's flight, since fast particles would leap over the circle.</summary>
    internal bool Catches(Vector2 from, Vector2 to)
    {
        var (center, flight) = (Transform.Position, to - from);
        var share = Maths.InverseLerp(0, flight.LengthSquared(), Vector2.Dot(center - from, flight));
        if (Vector2.Distance(from + flight * share, center) > _radius * MathF.Abs(Transform.Scale.Y))
            return false;

        Reached?.Invoke();
        return true;
    }
}
