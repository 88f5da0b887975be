/*
 * Checks how a text is wrapped, shrunk, anchored and tagged, by setting it in a box and reading
 * back the letters and the size. xUnit makes a new instance for each test, so no test sees the
 * game or layout of another.
 */
using Engine.Graphics;

namespace Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private const string Sentence = "Break the crates and find the key";

    // Without the machine's fonts, whose characters differ from one machine to the next.
    private readonly HeadlessGame _game = new(new HeadlessOptions { Outlines = null });
    private readonly TextLayout _layout = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_wrapped_text_breaks_between_words_and_keeps_every_letter()
    {
        _layout.Set(Sentence, new TextStyle(20, TextAnchor.UpperLeft, Wrap: true), Box(130, 200));

        // Letters of one line share a pen height, so grouping by it gives the lines; spaces make
        // no letters and are not counted.
        var lines = _layout.Letters.ToArray().GroupBy(letter => letter.Pen.Y).Select(line => line.Count());
        Assert.Equal(["Breakthe".Length, "cratesand".Length, "findthekey".Length], lines);
        Assert.InRange(_layout.Size.X, 100, 130);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_shrinks_until_it_fits_and_not_much_further(bool wrap)
    {
        _layout.Set(Sentence, new TextStyle(60, Wrap: wrap, ShrinkToFit: true), Box(240, 50));

        var filled = _layout.Size / new Vector2(240, 50);
        // The fuller of the two directions limits the size: it may pass the box by no more than
        // rounding and must fill nine tenths of it.
        Assert.InRange(MathF.Max(filled.X, filled.Y), 0.9f, 1.001f);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1, 0)]
    public void The_anchor_puts_a_text_in_its_part_of_the_box(TextAnchor anchor, float x, float y)
    {
        _layout.Set("H", new TextStyle(10, anchor), Box(1000, 1000));

        // Heights grow upwards, so the upper left is (0, 1). The pen is not the letter's corner or
        // middle, hence the leeway of 12 in 1000.
        Assert.InRange(Vector2.Distance(_layout.Letters[0].Pen, new Vector2(x, y) * 1000), 0, 12);
    }

    [Fact]
    public void Tags_colour_and_size_what_they_enclose_and_a_stray_bracket_is_just_text()
    {
        _layout.Set("a<color=#ff0000>b<size=200%>c</size></color>d<b>", new TextStyle(10), Box(500, 50));

        // The last three entries are "<", "b" and ">", since that tag is not known. "c" has 200%
        // of 10 and keeps the red around it.
        Assert.Equal(
            [(10, null), (10, Color.Red), (20, Color.Red), (10, null), (10, null), (10, null), (10, (Color?)null)],
            _layout.Letters.ToArray().Select(letter => (letter.Size, letter.Color)));
    }

    [Fact]
    public void An_unknown_character_is_drawn_as_one_box()
    {
        _layout.Set("Ж😀", new TextStyle(10), Box(500, 50));

        // The emoji is two chars but one character, so three chars give two letters.
        Assert.Equal(2, _layout.Letters.Length);
        Assert.Contains("H40V70H0Z", _layout.Letters[1].Glyph.SpriteFor(GlyphWeight.Normal, 10).Svg);
    }

    private static Rect Box(float width, float height) => new(Vector2.Zero, new Vector2(width, height));
}
