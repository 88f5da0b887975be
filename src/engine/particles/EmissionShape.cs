using Engine.Content;

namespace Engine.Particles;

/// <summary>Where particles appear, in the emitter's own space: a box, a disc, or with neither a point.</summary>
public record struct EmissionShape
{
    [Authored] public Vector2 Size { get; private set; }

    [Authored] public float Radius { get; private set; }

    [Authored] public Vector2 Offset { get; private set; }

    public static EmissionShape Box(Vector2 size, Vector2 offset = default) => new() { Size = size, Offset = offset };

    internal readonly Vector2 Pick()
    {
        var dice = Chance.Cosmetic;
        return Offset + Size * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f) + Radius * dice.InsideUnitCircle;
    }
}
