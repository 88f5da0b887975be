namespace Enemies;

/// <summary>Finds room for something that would otherwise appear inside a floor or a wall.</summary>
public static class ClearPlace
{
    private const float RingSpacing = 0.25f;
    private const int Rings = 8;
    private const int Directions = 8;

    /// <summary>The point itself if a box there touches no wall, else a walkable place nearby where it fits.</summary>
    public static Vector2 Near(Vector2 point, Vector2 size, LayerMask walls)
    {
        return Fits(point)
            ? point
            : Around(point).FirstOrDefault(place => Fits(place) && LevelNavigation.GetSpace(place) is not null, point);

        bool Fits(Vector2 place) => !Probe.Box(place, size).Any(new ContactFilter { Layers = walls, Triggers = false });
    }

    /// <summary>Points on ever wider rings, each of which begins at the top.</summary>
    private static IEnumerable<Vector2> Around(Vector2 center) =>
        from ring in Enumerable.Range(1, Rings)
        from direction in Enumerable.Range(0, Directions)
        select center + Vector2.FromAngle(90 + direction * 360f / Directions) * ring * RingSpacing;
}
