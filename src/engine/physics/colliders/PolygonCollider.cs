/*
 * Supplies the base collider with a convex shape made from the authored points, each multiplied by
 * the signed scale, while the base adds offset and pose.
 */
using Engine.Content;

namespace Engine.Physics;

/// <summary>A convex polygon. A hollow shape is made of several.</summary>
public sealed class PolygonCollider : Collider
{
    [Authored] private Vector2[] _points = [];

    private protected override Convex ShapeAt(Vector2 scale)
    {
        Span<Vector2> corners = stackalloc Vector2[_points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = _points[i] * scale;
        return Convex.Of(corners);
    }

    /// <summary>
    /// The count is tested first, so Convex.Of gets only 3 to MaxCorners points here.
    /// </summary>
    protected override void OnContentValidate(ContentReport report) => report.Require(
        _points.Length is >= 3 and <= Convex.MaxCorners && Convex.Of(_points).IsConvex,
        $"a polygon needs 3 to {Convex.MaxCorners} points and must be convex");
}
