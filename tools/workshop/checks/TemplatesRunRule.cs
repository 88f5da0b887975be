/*
 * Tries the templates one by one in a shared "test-room" game: TryOut creates an instance, runs
 * it, removes it and runs on. The game is restarted only after a failure or after a template that
 * may have replaced a shared service, so that one template cannot spoil the next one's result.
 */
using System.Reflection;
using Engine;
using Engine.Content;

namespace Workshop;

/// <summary>Every template can be put into a level, run for a moment and be destroyed without an error.</summary>
internal sealed class TemplatesRunRule : IContentRule
{
    private const int Frames = 10;

    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        game.BootInto("test-room");
        foreach (var id in game.Content.Ids<Template>().ToList())
        {
            if (TryOut(game, id) is { } error)
                yield return new ContentProblem(new Place($"templates/{id}.yaml", 0), error);
        }
    }

    private static string? TryOut(HeadlessGame game, string id)
    {
        try
        {
            // Level objects go through Spawn, which registers them with the level; other templates
            // are merely placed.
            var instance = game.Content.Load<Template>(id).Root.TryGet(out Data.ObjectDataComponent? _)
                ? game.Spawn<Component>(id, x: 5, y: 1.5f).SceneObject
                : game.Place(id, x: 5, y: 1.5f);
            // Asked while the instance is still alive, since HasStatics counts only statics whose
            // component is not gone.
            var mayServeOthers = instance.GetAllInChildren<Component>(includeInactive: true).Any(HasStatics);
            game.RunFrames(Frames);
            if (instance.TryGet(out World.IGameObject? levelObject))
                levelObject.Remove();
            else
                instance.Destroy();
            // Errors that show only after the removal surface here, still inside the try.
            game.RunFrames(Frames);

            if (mayServeOthers)
                StartAfresh(game);
            return null;
        }
        catch (PlayException failure)
        {
            // The failure may have left the instance behind or the game half-way through a frame.
            StartAfresh(game);
            return failure.Message;
        }
    }

    /// <summary>A service makes itself the one that everybody uses, and leaves a hole when it goes.</summary>
    private static bool HasStatics(Component component) => component.GetType()
        .GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
        .Any(field => !field.IsLiteral && !field.IsInitOnly && field.GetValue(null) is Component { IsGone: false });

    private static void StartAfresh(HeadlessGame game)
    {
        game.Restart();
        game.BootInto("test-room");
    }
}
