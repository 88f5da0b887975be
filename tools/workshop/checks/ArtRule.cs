using Desktop.Rendering;
using Engine.Content;
using Engine.Graphics;

namespace Workshop;

/// <summary>Every sprite draws something. The painter passes over what it cannot draw without a word.</summary>
public sealed class ArtRule : IContentRule
{
    private static readonly RasterCache Cache = new(Darkroom.CacheFolder);

    public IEnumerable<ContentProblem> Check(HeadlessGame game) => game.Content.Ids<Sprite>()
        .Select(game.Content.Load<Sprite>)
        .ToList()
        .AsParallel()
        .AsOrdered()
        .Select(sprite => FaultOf(sprite) is { } fault
            ? new ContentProblem(new Place($"art/{sprite.Id}.svg", 0), fault)
            : null)
        .OfType<ContentProblem>();

    private static string? FaultOf(Sprite sprite)
    {
        if (sprite.Svg.Contains("<text", StringComparison.Ordinal))
            return "<text> is not drawn: use paths, or a text component";

        // A sprite called "none" is empty on purpose, for lists of states in which one shows nothing.
        return sprite.AssetName != "none" && Cache.Get(sprite).IsBlank ? "this sprite draws no pixels" : null;
    }
}
