namespace Enemies;

/// <summary>An area that can be walked from end to end, and the links that lead out of it.</summary>
public sealed partial class NavigationSpace(Collider[] colliders, SpaceLink[] links) : IEquatable<NavigationSpace>
{
    private const float FarAway = 1000;

    [Authored] private Collider[] _colliders = colliders;
    [Authored] private SpaceLink[] _links = links;

    public NavigationSpace() : this(colliders: [], links: []) { }

    public NavigationSpace(Collider collider, SpaceLink link) : this(colliders: [collider], links: [link]) { }

    public static LayerMask LAYER_MASK { get; set; }

    public IReadOnlyList<SpaceLink> Links => _links;

    /// <summary>The box round all of the space.</summary>
    public Rect Bounds => _colliders.Select(area => area.Bounds).Aggregate((all, area) => all.Including(area));

    public bool HasPoint(Vector2 point)
    {
        foreach (var area in _colliders)
        {
            if (area.Bounds.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>Points half the agent's radius apart on the straight way to the target, which comes last.</summary>
    public static List<Vector2> GetPath(INavigationAgent2D agent, Vector2 target)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(agent.Radius);

        var path = new List<Vector2>();
        var start = agent.Position;
        for (var point = start; Vector2.Distance(point, target) >= agent.Radius;)
        {
            point = point.MovedTowards(target, agent.Radius / 2);
            path.Add(Probe.Line(point, start).First(LAYER_MASK, out var hit) ? hit.Point : point);
        }

        path.Add(target);
        return path;
    }

    /// <summary>Of the links that lie in this space, the nearest.</summary>
    public ISpaceLink? GetClosestLink(Vector2 atPosition, IEnumerable<ISpaceLink>? links) => links?
        .Where(link => HasPoint(link.Position) && Vector2.Distance(atPosition, link.Position) < FarAway)
        .MinBy(link => Vector2.Distance(atPosition, link.Position));

    /// <summary>The end of the space that is farthest from a point, at that point's height.</summary>
    public Vector2 GetFarhestPointFrom(Vector2 targetPosition) => _colliders
        .SelectMany(_ => new[] { -FarAway, FarAway }, (area, x) => area.Bounds.ClosestPoint(new(x, targetPosition.Y)))
        .DefaultIfEmpty()
        .MaxBy(end => Vector2.Distance(end, targetPosition));

    public bool Equals(NavigationSpace? other) => ReferenceEquals(this, other)
        || other?._colliders.Length == _colliders.Length && Array.TrueForAll(_colliders, other._colliders.Contains);

    public override bool Equals(object? obj) => Equals(obj as NavigationSpace);

    public override int GetHashCode() => _colliders.FirstOrDefault()?.GetHashCode() ?? 0;
}
