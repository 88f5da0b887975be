namespace Enemies;

/// <summary>A place in one navigation space that may lead to a place in another.</summary>
public interface ISpaceLink
{
    /// <summary>None until a space that lists the link is registered.</summary>
    NavigationSpace? Space { get; }

    Vector2 Position { get; }

    ISpaceLink? Connected { get; }
}

/// <summary>A link that moves the walker across itself.</summary>
public interface IActiveSpaceLink : ISpaceLink
{
    /// <summary>Completes when the walker may go on.</summary>
    Task Relocate(Human human);
}

/// <summary>A link that stands in the level.</summary>
public abstract class SpaceLink : Component, ISpaceLink
{
    private NavigationSpace? _space;

    public NavigationSpace? Space => _space;

    public abstract Vector2 Position { get; }

    public abstract ISpaceLink? Connected { get; }

    public void AssignSpace(NavigationSpace space) => _space = space;

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        gizmos.Circle(Position, 0.3f, Color.Yellow);
        if (Connected is { } other)
            gizmos.Line(Position, other.Position, Color.Yellow);
    }
}
