namespace Engine;

/// <summary>A point with a unit direction (or none).</summary>
public readonly record struct Ray(Vector2 Origin, Vector2 Direction)
{
    public Vector2 Direction { get; } = Direction.Normalized;

    public Vector2 PointAt(float distance) => Origin + Direction * distance;
}
