/*
 * Checks that a bad drawing is named with its reason and that the raster cache survives damage
 * without painting more than it must. Each bad drawing is put in a headless game and judged by
 * ArtRule, whose findings ProblemsOf gathers whether they are returned or thrown. The cache tests
 * work in the game's data folder and start with no entry for their sprite.
 */
using Desktop.Rendering;
using Engine.Content;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class ArtFileTests
{
    /// <summary>
    /// The opening tag is left unclosed, so that each case can write its own attributes or leave
    /// viewBox out.
    /// </summary>
    private const string Start = """<svg xmlns="http://www.w3.org/2000/svg" """;

    [Theory]
    [InlineData("""viewBox="0 0 9 9"><path d="nonsense"/></svg>""", "draws no pixels")]
    [InlineData("""viewBox="0 0 9 9"><circle r="5"/><text>Hi</text></svg>""", "<text> is not drawn")]
    [InlineData("""width="9"><circle r="5"/></svg>""", "viewBox")]
    [InlineData("""viewBox="0 0 9 9" data-slice="5 0 5 0"><circle r="5"/></svg>""", "data-slice")]
    [InlineData("""viewBox="0 0 9 9"><circle r="5"></svg>""", "circle")]
    public void The_check_names_a_bad_sprite(string svg, string complaint)
    {
        using var game = HeadlessGame.With(("art/bad.svg", Start + svg));

        var problem = Assert.Single(ProblemsOf(game));

        Assert.Equal("art/bad.svg", problem.Place.File);
        Assert.Contains(complaint, problem.Message);
    }

    [Fact]
    public void A_damaged_cache_is_rebuilt_and_an_unwritable_one_is_done_without()
    {
        using var game = new HeadlessGame();
        var painted = SvgPainter.Paint(Sprite.Glow).Pixels;
        var cache = new RasterCache(game.DataFolder);
        cache.Get(Sprite.Glow);
        var entry = Assert.Single(Directory.GetFiles(game.DataFolder));
        var sound = File.ReadAllBytes(entry);

        byte[] flipped = [.. sound];
        // One changed bit keeps the length as it was, so only a check of the content can tell this
        // entry from a sound one.
        flipped[sound.Length / 2] ^= 0x10;
        foreach (var damaged in new[] { [], sound[..(sound.Length / 2)], flipped })
        {
            File.WriteAllBytes(entry, damaged);
            Assert.Equal(painted, cache.Get(Sprite.Glow).Pixels);
            Assert.Equal(sound, File.ReadAllBytes(entry));
        }

        // The entry is a file, so no folder can be made beneath it, and the cache has to paint
        // without storing.
        Assert.Equal(painted, new RasterCache(Path.Combine(entry, "under-a-file")).Get(Sprite.Glow).Pixels);
    }

    [Fact]
    public void A_sprite_missing_from_the_cache_is_painted_into_one_raster_and_no_more()
    {
        using var game = new HeadlessGame();
        var largest = game.Content.LoadAll<Sprite>().MaxBy(sprite => sprite.Size.X * sprite.Size.Y)!;
        var (width, height) = SvgPainter.SizeOf(largest);
        var pixelBytes = 4L * width * height;

        // A first launch does this for every sprite at once, and a second raster of each is a great deal of garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        new RasterCache(game.DataFolder).Get(largest);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // A raster of 100 by 100 takes 40,000 bytes and may cost up to 60,000, which leaves no
        // room for a second one.
        Assert.InRange(made, pixelBytes, pixelBytes * 3 / 2);
    }

    private static IReadOnlyList<ContentProblem> ProblemsOf(HeadlessGame game)
    {
        try
        {
            return [.. new ArtRule().Check(game)];
        }
        catch (ContentException unreadable)
        {
            return unreadable.Problems;
        }
    }
}
