namespace Engine.Physics;

/// <summary>
/// A question to the world: which colliders does this shape touch, where it stands or on its way? It sees the
/// transforms as they are now, and a collider in which it starts is hit at distance zero.
/// </summary>
public readonly struct Probe
{
    private readonly Convex _shape;
    private readonly Vector2 _direction;
    private readonly float _length;
    private readonly Collider? _source;

    private Probe(in Convex shape, Collider? source = null, Vector2 direction = default, float length = 0)
    {
        (_shape, _source, _direction) = (shape, source, direction.Normalized);
        _length = _direction == Vector2.Zero ? 0 : Math.Clamp(length, 0, 1e6f);
    }

    public static Probe Point(Vector2 point) => Circle(point, 0);

    public static Probe Ray(Vector2 origin, Vector2 direction, float length) => Point(origin).Toward(direction, length);

    public static Probe Line(Vector2 from, Vector2 to) => Ray(from, to - from, Vector2.Distance(from, to));

    public static Probe Circle(Vector2 center, float radius) => new(Convex.Circle(center, radius));

    public static Probe Box(Vector2 center, Vector2 size, float angle = 0)
    {
        var box = Convex.Box(size);
        box.Place(new Pose(center, angle, Vector2.One));
        return new Probe(box);
    }

    /// <summary>A collider's shape, enabled or not. It finds neither itself nor the rest of its body.</summary>
    public static Probe Shape(Collider collider) => new(collider.WorldShape, collider);

    public Probe Toward(Vector2 direction, float length) => new(_shape, _source, direction, length);

    public bool Any(ContactFilter filter) => First(filter, out _);

    public bool First(ContactFilter filter, out Hit hit)
    {
        hit = default;
        return All(filter, new Span<Hit>(ref hit)) > 0;
    }

    /// <summary>
    /// Fills the buffer with as many hits as fit, nearest first and then oldest first, and counts them.
    /// </summary>
    public int All(ContactFilter filter, Span<Hit> hits)
    {
        var found = Simulation.Current.Index.Scratch;
        All(filter, found);
        var count = Math.Min(found.Count, hits.Length);
        for (var i = 0; i < count; i++)
            hits[i] = found[i];
        found.Clear();
        return count;
    }

    /// <summary>Replaces the list's contents with every hit, nearest first and then oldest first.</summary>
    public int All(ContactFilter filter, List<Hit> hits)
    {
        hits.Clear();
        var start = _shape.Bounds;
        var travel = _direction * _length;
        var reach = start.Including(new Rect(start.Min + travel, start.Max + travel));
        foreach (ref readonly var entry in Simulation.Current.Index.Refresh())
        {
            if (entry.Bounds.Min.X > reach.Max.X)
                break;

            if (filter.Layers.Contains(entry.Layer) && (filter.Triggers || !entry.IsTrigger)
                && entry.Bounds.Overlaps(reach) && CanFind(entry.Collider) && Touches(entry.Collider, out var hit))
            {
                var place = hits.Count;
                while (place > 0 && hit.Precedes(hits[place - 1]))
                    place--;
                hits.Insert(place, hit);
            }
        }

        return hits.Count;
    }

    private bool CanFind(Collider collider) =>
        collider.IsInWorld && collider != _source && (_source?.Body is not { } own || collider.Body != own);

    private bool Touches(Collider collider, out Hit hit)
    {
        ref readonly var target = ref collider.WorldShape;
        if (Geometry.Overlap(_shape, target))
        {
            var center = _shape.Bounds.Center;
            var nearest = Geometry.ClosestPoint(target, center);
            var outward = _length > 0 ? -_direction : (center - target.Bounds.Center).Normalized;
            hit = new Hit(collider, nearest, outward, 0);
            return true;
        }

        hit = default;
        if (_length == 0
            || !Geometry.Sweep(_shape, _direction, _length, target, out var distance, out var point, out var normal))
            return false;

        hit = new Hit(collider, point, normal, distance);
        return true;
    }
}
