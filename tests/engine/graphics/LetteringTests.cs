/*
 * Checks which drawing a character gets: strokes of the game's own, an outline borrowed from a
 * font, or a box when there is neither. Set lays a text out and returns its letters, and Stroked
 * gives the SVG of one, in which the tests look for the marks of each kind. A game is made before
 * any text is set, with options that decide which outlines can be borrowed and a log that collects
 * what is said about them.
 */
using System.Text;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class LetteringTests
{
    private const string Box = "H40V70H0Z";

    [Theory]
    [InlineData(@"C:\users\root\AppData\Local\BoardedUp")]
    [InlineData(@"données été\Łódź Ωμέγα Дом 数据")]
    [InlineData("~/{a}^b`|_")]
    public void A_path_is_drawn_letter_for_letter_with_no_box(string path)
    {
        using var game = new HeadlessGame();

        var letters = Set(path);

        // A space makes no letter, so only the other characters are counted.
        Assert.Equal(path.Count(character => character != ' '), letters.Length);
        Assert.All(letters, letter => Assert.DoesNotContain(Box, Stroked(letter)));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void Every_printable_ascii_character_and_accented_latin_letter_has_strokes_of_its_own()
    {
        // With no outlines to borrow, a letter can only come from the game's own strokes or be a
        // box.
        using var game = new HeadlessGame(new HeadlessOptions { Outlines = null });
        // The range runs from U+00C0 to U+017F, and IsLetter drops the signs × and ÷ that lie
        // among the letters.
        var latin = Enumerable.Range(0xC0, 0x180 - 0xC0).Where(code => char.IsLetter((char)code));

        var characters = new string([.. Enumerable.Range('!', '~' - '!' + 1).Concat(latin).Select(code => (char)code)]);
        var letters = Set(characters);

        Assert.Equal(characters.Length, letters.Length);
        Assert.All(letters, letter => Assert.Contains("stroke-linecap=\"round\"", Stroked(letter)));
        Assert.All(letters, letter => Assert.DoesNotContain(Box, Stroked(letter)));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_accent_is_drawn_on_its_letter_in_one_stroke()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Outlines = null });

        var (plain, accented) = (Stroked(Set("e")[0]), Stroked(Set("é")[0]));

        // The path of "é" must hold that of "e" unbroken and go on beyond it, so the accent
        // belongs to the same path element.
        Assert.Contains(Path(plain), Path(accented));
        Assert.True(Path(accented).Length > Path(plain).Length);
    }

    [Fact]
    public void A_character_beyond_the_first_65536_reaches_the_fonts_whole()
    {
        var fonts = new RecordingFonts();
        using var game = new HeadlessGame(new HeadlessOptions { Outlines = fonts });

        var letters = Set("a😀b");

        Assert.Equal(3, letters.Length);
        // The emoji takes two chars in the string but must be asked for as one rune. Neither "a"
        // nor "b" is asked for, as they have strokes already.
        Assert.Equal([new Rune(0x1F600)], fonts.Asked);
        Assert.Contains("fill=\"#fff\"", Stroked(letters[1]));
    }

    [Fact]
    public void A_character_that_no_font_has_is_a_box_and_is_warned_of_once()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Outlines = null });

        var letters = Set("Ж and Ж");
        // Set makes a new layout each time, so a single warning shows that the memory of it
        // outlasts one layout.
        Set("Ж again");

        Assert.Contains(Box, Stroked(letters[0]));
        var warning = Assert.Single(game.LogLines, line => line.Level == LogLevel.Warning);
        Assert.Contains("U+0416 'Ж'", warning.Text);
    }

    [Fact]
    public void A_borrowed_character_names_the_face_it_came_from_once()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Outlines = new RecordingFonts() });

        Set("Ж and Ж");
        Set("Ж again");

        var told = Assert.Single(game.LogLines, line => line.Text.Contains("borrows", StringComparison.Ordinal));
        Assert.Equal((LogLevel.Info, "The lettering borrows 'Ж' from Recording Sans."), told);
    }

    private static Letter[] Set(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(19), new Rect(Vector2.Zero, new Vector2(10000, 100)));
        return layout.Letters.ToArray();
    }

    private static string Stroked(Letter letter) => letter.Glyph.SpriteFor(GlyphWeight.Normal, 19).Svg;

    /// <summary>
    /// The space before the d keeps an attribute such as id from matching; the text is then cut at
    /// the closing quote.
    /// </summary>
    private static string Path(string svg) => svg[(svg.IndexOf(" d=\"", StringComparison.Ordinal) + 4)..].Split('"')[0];

    /// <summary>Has every character, as a square, and remembers which it was asked for.</summary>
    private sealed class RecordingFonts : IGlyphOutlines
    {
        public List<Rune> Asked { get; } = [];

        public GlyphOutline? Find(Rune character)
        {
            Asked.Add(character);
            // The answer is never null, so no character falls through to the box.
            return new GlyphOutline("M0-70H60V0H0Z", 60, "Recording Sans");
        }
    }
}
