/*
 * Supplies a rectangle, scaled along each axis, as the convex shape from which Collider builds its
 * fixtures.
 */
using Engine.Content;

namespace Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Convex ShapeAt(Vector2 scale) => Convex.Box(_size * scale);
}
