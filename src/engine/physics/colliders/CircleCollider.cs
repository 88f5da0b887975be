/*
 * Supplies a circle around the object's origin and marks the shape stale when its radius changes.
 */
using Engine.Content;

namespace Engine.Physics;

/// <summary>A disc. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    [Authored] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            if (value == _radius || !this.Admits(value, "a radius"))
                return;

            _radius = value;
            NoteShapeChange();
        }
    }

    /// <summary>
    /// Absolute values keep a mirrored scale positive: radius 0.5 under (-2, 1) becomes 1.
    /// </summary>
    private protected override Convex ShapeAt(Vector2 scale) =>
        Convex.Circle(Vector2.Zero, _radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
