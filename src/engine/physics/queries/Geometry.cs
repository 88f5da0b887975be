namespace Engine.Physics;

/// <summary>Overlap, distance and sweep tests between <see cref="Convex"/> shapes.</summary>
internal static class Geometry
{
    private const float Touching = 1e-4f;
    private const int MaxAdvances = 24;

    public static bool Overlap(in Convex a, in Convex b)
    {
        var reach = a.Radius + b.Radius;
        return CoresIntersect(a, b) || (reach > 0 && CoreDistance(a, b, out _, out _) <= reach);
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>: the point itself when inside.</summary>
    public static Vector2 ClosestPoint(in Convex shape, Vector2 point)
    {
        var dot = Convex.Circle(point, 0);
        if (Overlap(dot, shape))
            return point;

        var distance = CoreDistance(dot, shape, out _, out var onCore);
        return distance > 0 ? onCore + (point - onCore) * (shape.Radius / distance) : point;
    }

    /// <summary>
    /// Slides <paramref name="moving"/> along a unit direction until it touches a shape it starts clear of.
    /// </summary>
    public static bool Sweep(
        Convex moving, Vector2 direction, float length, in Convex target,
        out float travelled, out Vector2 point, out Vector2 normal)
    {
        travelled = 0;
        point = default;
        normal = -direction;
        for (var i = 0; i < MaxAdvances; i++)
        {
            var distance = CoreDistance(moving, target, out var onMoving, out var onTarget);

            // Two cores that touch no longer tell the normal; the one from the last advance still holds.
            if (distance > 10 * Touching)
            {
                normal = (onMoving - onTarget) / distance;
            }

            point = onTarget + normal * target.Radius;
            var gap = distance - moving.Radius - target.Radius;
            if (gap <= Touching)
                return true;

            // Nothing can touch before the plane between the nearest points is reached.
            var closing = -Vector2.Dot(direction, normal);
            if (closing <= 0 || travelled + (gap - Touching) / closing > length)
                return false;

            var advance = (gap - Touching / 2) / closing;
            travelled += advance;
            moving.Move(direction * advance);
            if (CoresIntersect(moving, target))
            {
                // Only rounding, far from the origin, gets here.
                return true;
            }
        }

        return false;
    }

    private static bool CoresIntersect(in Convex a, in Convex b)
    {
        if (a.Count > 2 || b.Count > 2)
            return !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

        return a.Count == 2 && b.Count == 2 && Straddles(a, b) && Straddles(b, a);
    }

    private static bool Straddles(in Convex segment, in Convex line)
    {
        var along = line.Points[1] - line.Points[0];
        return Convex.Cross(along, segment.Points[0] - line.Points[0])
            * Convex.Cross(along, segment.Points[1] - line.Points[0]) < 0;
    }

    private static bool HasSeparatingEdge(in Convex shape, in Convex other)
    {
        for (var i = 0; i < shape.Count; i++)
        {
            var start = shape.Points[i];
            var edge = shape.Edge(i);
            var outside = 0;
            while (outside < other.Count && Convex.Cross(edge, other.Points[outside] - start) < 0)
                outside++;

            if (outside == other.Count)
                return true;
        }

        return false;
    }

    /// <summary>The distance between two cores that do not intersect.</summary>
    private static float CoreDistance(in Convex a, in Convex b, out Vector2 onA, out Vector2 onB)
    {
        float best = float.MaxValue;
        onA = onB = default;
        NearestCornerToEdge(a, b, ref best, ref onA, ref onB);
        if (a.Count > 1)
            NearestCornerToEdge(b, a, ref best, ref onB, ref onA);

        return MathF.Sqrt(best);
    }

    private static void NearestCornerToEdge(
        in Convex corners, in Convex edges, ref float bestSquared, ref Vector2 onCorners, ref Vector2 onEdges)
    {
        for (var e = 0; e < edges.Count; e++)
        {
            var start = edges.Points[e];
            var edge = edges.Edge(e);
            var inverseSquare = edge == Vector2.Zero ? 0 : 1 / edge.LengthSquared();
            for (var c = 0; c < corners.Count; c++)
            {
                var corner = corners.Points[c];
                var nearest = start + edge * Math.Clamp(Vector2.Dot(corner - start, edge) * inverseSquare, 0, 1);
                var squared = Vector2.DistanceSquared(corner, nearest);
                if (squared < bestSquared)
                    (bestSquared, onCorners, onEdges) = (squared, corner, nearest);
            }
        }
    }
}
