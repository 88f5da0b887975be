namespace Engine.Physics;

/// <summary>
/// Keeps fast bodies from passing through things. Once the solver has moved one, it is set back to the first thing on
/// its way with its velocity unchanged, and the next step resolves that contact like any other. The library's own way
/// solves each impact apart, at a cost that grows with the square of what an explosion sets flying.
/// </summary>
internal static class Sweeper
{
    /// <summary>The solver undoes an overlap this shallow by itself, so whatever only grazes is left alone.</summary>
    private const float Harmless = 0.04f;

    /// <summary>How far into the obstacle a body is set, so that the two are sure to be touching.</summary>
    private const float Bite = 0.004f;

    /// <summary>To be called while the transforms, and so the index, still show the world before the step.</summary>
    public static void Sweep(Body body, ReadOnlySpan<ColliderIndex.Entry> entries)
    {
        if (body.InSolver!.JointList is null)
        {
            if (FirstImpact(body, entries, againstDynamic: true) is { } blow)
                Stop(body, blow);
        }
        else if (FirstImpact(body, entries, againstDynamic: false) is { } scuff)
        {
            // A limb slides along what it meets. Stopped dead, it would be left behind by the rest of its owner.
            var lost = (body.SolvedTravel - scuff.ObstacleTravel) * (1 - scuff.Share);
            body.SetBack(body.SolvedTravel - scuff.Normal * Vector2.Dot(lost, scuff.Normal), shareOfTurn: 1);
        }
        else
        {
            return;
        }

        // The changed way may lead into a wall, so fixed things have the last word.
        if (FirstImpact(body, entries, againstDynamic: false) is { } crash)
            Stop(body, crash);
    }

    private static void Stop(Body body, Impact impact) =>
        body.SetBack(Vector2.Lerp(impact.ObstacleTravel, body.SolvedTravel, impact.Share), impact.Share);

    private static Impact? FirstImpact(Body body, ReadOnlySpan<ColliderIndex.Entry> entries, bool againstDynamic)
    {
        var travel = body.SolvedTravel;
        Impact? first = null;
        for (var i = 0; i < body.Colliders.Count; i++)
        {
            var own = body.Colliders[i];
            if (own.IsTrigger || !own.IsLive)
                continue;

            var (start, meets) = (own.Bounds, Simulation.Current.LayersMeeting(own.SceneObject.Layer));
            var reach = start.Including(new Rect(start.Min + travel, start.Max + travel));
            foreach (ref readonly var entry in entries)
            {
                if (entry.Bounds.Min.X > reach.Max.X)
                    break;
                if (!meets.Contains(entry.Layer) || entry.IsTrigger || !entry.Bounds.Overlaps(reach))
                    continue;

                var other = entry.Collider;
                if (other.Body == body || (other.Body?.Type == BodyType.Dynamic) != againstDynamic
                    || !other.IsInWorld || !own.Meets(other) || AreJoined(body, other.Body))
                    continue;

                if (FindImpact(own, other, travel) is { } impact && impact.Share < (first?.Share ?? 1))
                    first = impact;
            }
        }

        return first;
    }

    private static bool AreJoined(Body body, Body? other)
    {
        for (var edge = body.InSolver!.JointList; edge is not null && other is not null; edge = edge.Next)
        {
            if (edge.Other == other.InSolver)
                return true;
        }

        return false;
    }

    private static Impact? FindImpact(Collider own, Collider other, Vector2 ownTravel)
    {
        var shape = own.WorldShape;
        if (Geometry.Overlap(shape, other.WorldShape))
        {
            // The solver has this contact already, but a joint can drag a limb through it. Its middle must not follow.
            shape = Convex.Circle(shape.Bounds.Center, 0);
            if (other.Body?.Type == BodyType.Dynamic || other.OneWay || Geometry.Overlap(shape, other.WorldShape))
                return null;
        }

        var otherTravel = other.Body?.SolvedTravel ?? Vector2.Zero;
        var travel = ownTravel - otherTravel;
        var (direction, length) = (travel.Normalized, travel.Length());
        if (!Geometry.Sweep(shape, direction, length, other.WorldShape, out var distance, out _, out var normal))
            return null;

        var closing = -Vector2.Dot(direction, normal);
        if ((length - distance) * closing < Harmless || (other.OneWay && normal.Y < MathF.Abs(normal.X)))
            return null;

        var isMiddle = shape is { Count: 1, Radius: 0 };
        return new Impact(MathF.Max(distance + (isMiddle ? -Bite : Bite) / closing, 0) / length, normal, otherTravel);
    }

    /// <summary>An obstacle that is met after a share of the step.</summary>
    private readonly record struct Impact(float Share, Vector2 Normal, Vector2 ObstacleTravel);
}
