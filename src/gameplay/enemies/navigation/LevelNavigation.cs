namespace Enemies;

/// <summary>The navigation spaces of the level being played.</summary>
public static class LevelNavigation
{
    private static readonly List<NavigationSpace> _spaces = new(10);

    public static IReadOnlyList<NavigationSpace> Spaces => _spaces;

    public static void Register(NavigationSpace space)
    {
        foreach (var link in space.Links)
            link.AssignSpace(space);
        _spaces.Add(space);
    }

    public static void Clear() => _spaces.Clear();

    /// <summary>The first space that holds the point.</summary>
    public static NavigationSpace? GetSpace(Vector2 position)
    {
        foreach (var space in _spaces)
        {
            if (space.HasPoint(position))
                return space;
        }

        return null;
    }
}
