using Enemies;

namespace Workshop;

/// <summary>Finds the shortest way through a building's floors and passages.</summary>
internal static class Wayfinder
{
    /// <summary>How far one would rather walk than take another door.</summary>
    private const float PassageCost = 4;

    /// <summary>The way's length and its first passage (none on the same floor); null without a way.</summary>
    public static (float Length, ISpaceLink? FirstPassage)? Plan(Vector2 from, Vector2 to)
    {
        if (LevelNavigation.GetSpace(from) is not { } start || LevelNavigation.GetSpace(to) is not { } goal)
            return null;

        var reached = new HashSet<ISpaceLink>();
        var frontier = new PriorityQueue<(NavigationSpace Space, float X, ISpaceLink? First), float>();
        frontier.Enqueue((start, from.X, null), 0);
        while (frontier.TryDequeue(out var place, out var walked))
        {
            if (ReferenceEquals(place.Space, goal))
                return (walked + Math.Abs(to.X - place.X), place.First);

            foreach (var link in place.Space.Links)
            {
                var length = walked + Math.Abs(link.Position.X - place.X) + PassageCost;
                if (link.Connected is { Space: { } beyond } exit && reached.Add(link))
                    frontier.Enqueue((beyond, exit.Position.X, place.First ?? link), length);
            }
        }

        return null;
    }
}
