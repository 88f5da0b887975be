using Enemies;
using Engine;
using Engine.Content;
using Game;

namespace Workshop;

/// <summary>
/// On every map a monster finds its way from each breach, and from each space, to every other space. The player can
/// use every passage that a monster can, so he can reach the exit from anywhere too.
/// </summary>
public sealed class MapRoutesRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        foreach (var id in game.Content.Ids<Template>().Where(id => id.StartsWith("maps/", StringComparison.Ordinal)))
        {
            var map = game.Place<Map>(id);
            foreach (var fault in FaultsOf(map).Distinct())
                yield return new ContentProblem(new Place($"templates/{id}.yaml", 0), fault);

            map.SceneObject.Destroy();
            game.RunFrames(1);
        }
    }

    private static IEnumerable<string> FaultsOf(Map map)
    {
        if (map.EnemiesSpawn.Count == 0)
            yield return "there is no breach for the monsters to come through";

        Transform[] places =
        [
            map.PlayerSpawn, map.Exit.Transform, .. map.ContainersPositions,
            .. map.EnemiesSpawn.Select(breach => breach.Transform),
            .. map.GetAllInChildren<SpaceLink>().Select(link => link.Transform),
        ];
        foreach (var place in places.Where(place => LevelNavigation.GetSpace(place.Position + Vector2.Up) is null))
            yield return $"{place.SceneObject} is in no room";

        // A monster takes whichever useful link is nearest, so where it starts decides where it goes.
        var starts = places
            .Select(place => place.Position + Vector2.Up)
            .Where(at => LevelNavigation.GetSpace(at) is not null);
        foreach (var start in starts.Concat(LevelNavigation.Spaces.Select(space => space.Bounds.Center)))
        {
            foreach (var goal in LevelNavigation.Spaces.Where(goal => !Arrives(start, goal)))
                yield return $"a monster at {start} never gets to the space round {goal.Bounds.Center}";
        }
    }

    /// <summary>Follows the links that a monster would choose, until it arrives, is stuck or circles.</summary>
    private static bool Arrives(Vector2 position, NavigationSpace goal)
    {
        var taken = new HashSet<ISpaceLink>();
        while (LevelNavigation.GetSpace(position) is { } space && !space.Equals(goal))
        {
            space.HasTransitionTo(goal, out var links);
            if (space.GetClosestLink(position, links) is not { Connected: { } arrival } link || !taken.Add(link))
                return false;
            position = arrival.Position;
        }

        return goal.HasPoint(position);
    }
}
