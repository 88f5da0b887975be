using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>
/// A convex core (a point, a segment or a counter-clockwise polygon) grown by a radius. Every collider and probe is
/// one of these, so one distance routine answers all overlaps and casts.
/// </summary>
internal struct Convex
{
    public const int MaxCorners = 8;

    public Corners Points;
    public int Count;
    public float Radius;

    public static Convex Circle(Vector2 center, float radius) => Of([center], radius);

    public static Convex Box(Vector2 size)
    {
        var half = Vector2.Abs(size) / 2;
        var across = new Vector2(half.X, -half.Y);
        return Of([-half, across, half, -across]);
    }

    public static Convex Of(ReadOnlySpan<Vector2> points, float radius = 0)
    {
        var shape = new Convex { Count = points.Length, Radius = radius };
        points.CopyTo(shape.Points);
        if (shape.Area < 0)
            ((Span<Vector2>)shape.Points)[..shape.Count].Reverse();
        return shape;
    }

    /// <summary>The area of the core; negative while its corners run clockwise.</summary>
    public readonly float Area
    {
        get
        {
            float twice = 0;
            for (var i = 2; i < Count; i++)
                twice += Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            return twice / 2;
        }
    }

    public readonly bool IsConvex
    {
        get
        {
            for (var i = 0; i < Count; i++)
            {
                if (Cross(Edge(i), Edge((i + 1) % Count)) <= 0)
                    return false;
            }

            return true;
        }
    }

    public readonly Rect Bounds
    {
        get
        {
            Vector2 min = Points[0], max = min;
            for (var i = 1; i < Count; i++)
                (min, max) = (Vector2.MinNative(min, Points[i]), Vector2.MaxNative(max, Points[i]));
            return new Rect(min, max).Grown(Radius);
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>From a corner to the next.</summary>
    public readonly Vector2 Edge(int corner) => Points[corner + 1 == Count ? 0 : corner + 1] - Points[corner];

    /// <summary>The rectangle between the two round ends of a capsule.</summary>
    public readonly Convex Waist()
    {
        var side = Edge(0).Normalized.RotatedBy(Vector2.Up) * Radius;
        return Of([Points[0] - side, Points[1] - side, Points[1] + side, Points[0] + side]);
    }

    public void Move(Vector2 by)
    {
        for (var i = 0; i < Count; i++)
            Points[i] += by;
    }

    /// <summary>Shifts a shape that is already scaled, and then turns and moves it to a pose.</summary>
    public void Place(in Pose pose, Vector2 shift = default)
    {
        var turn = Vector2.FromAngle(pose.Angle);
        for (var i = 0; i < Count; i++)
            Points[i] = pose.Position + (Points[i] + shift).RotatedBy(turn);
    }

    public readonly void Draw(Gizmos gizmos, Color color)
    {
        for (var i = 0; i < Count && Radius > 0; i++)
            gizmos.Circle(Points[i], Radius, color);

        var solid = Count == 2 ? Waist() : this;
        gizmos.Outline(((ReadOnlySpan<Vector2>)solid.Points)[..solid.Count], color);
    }

    [InlineArray(MaxCorners)]
    internal struct Corners
    {
        private Vector2 _first;
    }
}
