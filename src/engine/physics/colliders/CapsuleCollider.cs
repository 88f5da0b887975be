/*
 * Describes a capsule as two points with a radius around them.
 */
using Engine.Content;

namespace Engine.Physics;

/// <summary>A rectangle whose two short sides are rounded off.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] private Vector2 _size = new(0.5f, 1);

    public Vector2 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Convex ShapeAt(Vector2 scale)
    {
        // Size (0.5, 1) gives radius 0.25 and ends at (0, ±0.25); equal sides leave no distance
        // between the ends, hence a circle.
        var half = Vector2.Abs(_size * scale) / 2;
        var radius = MathF.Min(half.X, half.Y);
        var end = half - new Vector2(radius);
        return end == Vector2.Zero ? Convex.Circle(end, radius) : Convex.Of([-end, end], radius);
    }
}
