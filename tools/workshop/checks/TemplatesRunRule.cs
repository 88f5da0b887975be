using Engine.Content;

namespace Workshop;

/// <summary>Every template can be instantiated, run for a moment and destroyed without an error.</summary>
internal sealed class TemplatesRunRule : IContentRule
{
    private const int Frames = 10;

    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        foreach (var id in game.Content.Ids<Template>())
        {
            if (TryOut(game, id) is { } error)
                yield return new ContentProblem(new Place($"templates/{id}.yaml", 0), error);
        }
    }

    private static string? TryOut(HeadlessGame game, string id)
    {
        try
        {
            game.Restart();
            var instance = game.Place(id);
            game.RunFrames(Frames);
            instance.Destroy();
            game.RunFrames(Frames);
            return null;
        }
        catch (PlayException failure)
        {
            return failure.Message;
        }
    }
}
