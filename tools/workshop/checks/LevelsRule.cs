/*
 * Opens each developer level twice: first as a player would, to look for a wrong map, things sunk
 * in walls and things that break or burn untouched, then in the edit mode, to compare what was
 * loaded with what was placed. The private methods return plain messages, which Check turns into
 * problems of the level's scene file. Each opening starts from the main menu, so ReturnToMenu must
 * follow each one.
 */
using Data;
using Engine;
using Engine.Content;
using Engine.Physics;
using Game;
using GamePhysics;

namespace Workshop;

/// <summary>Every designers' level starts at rest, and opens in the edit mode whole and within the budget.</summary>
public sealed class LevelsRule : IContentRule
{
    /// <summary>
    /// How long a level is left alone while Accidents listens. Each level checked costs this much
    /// game time.
    /// </summary>
    private const float QuietSeconds = 20;

    /// <summary>How far a thing may be sunk in a wall and still count as leaning on it.</summary>
    private const float Slack = 0.06f;

    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        game.BootAsRegular();
        // The list is copied first, so that the walk does not depend on the live one while levels
        // are being loaded.
        return GameDataManager.Instance.DeveloperLevels.ToList().SelectMany(level => Check(game, level));
    }

    /// <summary>Checks one level, starting from the main menu and ending there.</summary>
    public static List<ContentProblem> Check(HeadlessGame game, LevelData level)
    {
        if (!game.Content.Contains<Scene>(level.Id))
            return [new ContentProblem(new Place("scenes/Boot.yaml", 0), $"the level '{level.Id}' has no scene")];

        game.StartLevel(level);
        // ToList runs these lazy checks now, while everything still stands where the level put it;
        // Accidents lets time pass.
        var faults = MapFaults(game, level).Concat(SunkInWalls()).ToList();
        // Noted before the quiet seconds, so that an object which breaks in them is still expected
        // in the edit mode.
        var objects = game.Level.ObjectsRegistry.GameObjects.Select(placed => placed.GetData().Id).ToList();
        faults.AddRange(Accidents(game));
        ReturnToMenu(game);

        GameModeManager.InitiatedGamePhase = GamePhase.Edit;
        GameInitializer.Instance.LoadLevel(level, new GameStartArgs());
        game.RunUntil(() => Scenes.Find<GameModeManager>() is { CurrentGamePhase: GamePhase.Edit });
        faults.AddRange(EditingFaults(game, objects));
        ReturnToMenu(game);

        return [.. faults.Select(fault => new ContentProblem(new Place($"scenes/{level.Id}.yaml", 0), fault))];
    }

    private static IEnumerable<string> MapFaults(HeadlessGame game, LevelData level)
    {
        var map = game.Find<Map>();
        if (map.Id != level.MapID)
            yield return $"the level names the map '{level.MapID}', but its scene holds '{map.Id}'";
        // Comparing the ids also catches a lookup that answers with some other map.
        if (game.Content.Load<MapsCatalogue>("maps").GetMap(map.Id).Id != map.Id)
            yield return $"the map '{map.Id}' is not in configs/maps.yaml";
    }

    private static IEnumerable<string> SunkInWalls()
    {
        var ground = LayerMask.Of("Ground");
        var colliders = Scenes.FindAll<Collider>()
            .Where(collider => collider is { IsLive: true, IsTrigger: false })
            .ToList();
        var walls = colliders.Where(collider => ground.Contains(collider.SceneObject.Layer)).ToList();
        // Each wall is shrunk by Slack before the test. With a floor at 0, a crate whose bottom is
        // at -0.05 passes, and one at -0.1 is reported.
        return
            from thing in colliders
            where thing.Body is { Type: BodyType.Dynamic }
            from wall in walls
            where wall.Bounds.Grown(-Slack).Overlaps(thing.Bounds)
            select $"{thing.SceneObject} starts inside {wall.SceneObject}";
    }

    private static List<string> Accidents(HeadlessGame game)
    {
        var accidents = new List<string>();
        foreach (var thing in Scenes.FindAll<PhysicsObject>())
        {
            // The path is read up front, so the handlers need not ask a thing that has just
            // broken.
            var name = thing.SceneObject.Path;
            thing.Crashed += () => accidents.Add($"{name} breaks by itself");
            (thing as FlammablePhysicsObject)?.Burned += () => accidents.Add($"{name} catches fire by itself");
        }

        game.Run(QuietSeconds);
        return [.. accidents];
    }

    private static IEnumerable<string> EditingFaults(HeadlessGame game, List<string> placed)
    {
        // Remove takes out one entry per loaded object, so copies count: with three crates placed
        // and two loaded, one id stays and is reported. The caller's list is used up by this.
        var registry = game.Level.ObjectsRegistry;
        foreach (var loaded in registry.GameObjects)
            placed.Remove(loaded.GetData().Id);

        foreach (var id in placed.Distinct())
            yield return $"the edit mode loses '{id}'";
        if (registry.TotalWeight > registry.MaxWeight)
            yield return $"the objects weigh {registry.TotalWeight}, and the budget is {registry.MaxWeight}";
        foreach (var (id, instances) in registry.InstanceData)
        {
            // A limit of zero or less is taken as no limit.
            if (instances.Limit > 0 && instances.Count > instances.Limit)
                yield return $"there are {instances.Count} of '{id}', and the limit is {instances.Limit}";
        }
    }

    private static void ReturnToMenu(HeadlessGame game)
    {
        // The time scale is not part of the level, so one that a level changed would carry over
        // into the next run.
        Time.Scale = 1;
        game.LoadScene(GameInitializer.MAIN_MENU_SCENE);
    }
}
