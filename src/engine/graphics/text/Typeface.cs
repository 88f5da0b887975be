using System.Text;
using Engine.Content;

namespace Engine.Graphics;

/// <summary>
/// Lettering made of one rounded stroke along each glyph's centre line, drawn 100 units to the font size. An accented
/// letter is its base with a mark put over or under it; what it has no strokes for comes from the run's outlines.
/// </summary>
public sealed class Typeface : ConfigAsset
{
    /// <summary>How far below the top of the capitals the letters stand.</summary>
    internal const float BaseLine = 70;

    /// <summary>How far above the capitals the accents of capitals may reach.</summary>
    private const float MarkRise = 40;

    private readonly Dictionary<Rune, Glyph> _made = [];

    [Authored] private float _stroke = 14;
    [Authored] private float _boldStroke = 17;
    [Authored] private float _outlineStroke = 32;
    [Authored] private float _lineHeight = 115;
    [Authored] private Dictionary<string, Shape> _glyphs = [];

    /// <summary>Accents, each a path of relative moves from the top middle of the letter that carries it.</summary>
    [Authored] private Dictionary<string, string> _marks = [];

    /// <summary>Letters made of a glyph and a mark.</summary>
    [Authored] private Dictionary<string, Accented> _accented = [];

    /// <summary>Stands for every character that has no glyph.</summary>
    [Authored] private Shape _unknown = null!;

    /// <summary>The game's lettering, from <c>configs/typeface</c>.</summary>
    public static Typeface Default => Scenery.Current.Typeface;

    /// <summary>The colour of outlines.</summary>
    [Authored] public Color Ink { get; private set; } = Color.Black;

    /// <summary>From one base line to the next, in font sizes.</summary>
    public float LineHeight => _lineHeight / Sprite.SvgUnits;

    [Authored] internal float Spacing { get; private set; } = 23;

    /// <summary>How thick the strokes of a font's outlines are; they are stroked round to make up the difference.</summary>
    [Authored] internal float OutlineStem { get; private set; } = 9;

    public Glyph this[Rune character] =>
        _made.TryGetValue(character, out var glyph) ? glyph : _made[character] = Make(character);

    internal float StrokeOf(GlyphWeight weight) => weight switch
    {
        GlyphWeight.Bold => _boldStroke,
        GlyphWeight.Outline => _outlineStroke,
        _ => _stroke,
    };

    internal float ThickeningOf(GlyphWeight weight) => StrokeOf(weight) - OutlineStem;

    protected override void OnContentValidate(ContentReport report)
    {
        foreach (var (letter, accented) in _accented)
        {
            report.Require(_glyphs.ContainsKey(accented.Base), $"'{letter}' is made of '{accented.Base}', which has no glyph");
            report.Require(_marks.ContainsKey(accented.Mark), $"'{letter}' has the mark '{accented.Mark}', which is not one");
        }

        foreach (var (name, mark) in _marks)
            report.Require(!mark.Any(char.IsUpper), $"the mark '{name}' must move only relatively, in small letters");
    }

    private Glyph Make(Rune character)
    {
        var key = Rune.IsWhiteSpace(character) ? " " : character.ToString();
        if (_glyphs.TryGetValue(key, out var shape))
            return new Glyph(this, shape.Width, shape.Path);
        if (_accented.TryGetValue(key, out var accented))
            return Accent(_glyphs[accented.Base], _marks[accented.Mark], accented.Shift);
        if (Runtime.Current.Options.Outlines?.Find(character) is { } outline)
        {
            // A letter that looks out of place is reported by players; this says which face to blame.
            Log.Info($"The lettering borrows '{character}' from {outline.Font}.");
            return Glyph.FromOutline(this, outline);
        }

        var shown = Rune.IsControl(character) ? "" : $" '{character}'";
        Log.Warning($"The lettering cannot draw U+{character.Value:X4}{shown}, so it shows a box in its place.");
        return new Glyph(this, _unknown.Width, _unknown.Path);
    }

    private Glyph Accent(Shape letter, string mark, float shift) =>
        new(this, letter.Width, $"{letter.Path}M{letter.Width / 2 + shift} 0{mark}", MarkRise);

    private sealed class Shape
    {
        [Authored] public float Width { get; private set; }
        [Authored] public string Path { get; private set; } = "";
    }

    /// <summary>A mark over or under a glyph, moved sideways from the glyph's middle where the letter needs it.</summary>
    private sealed class Accented
    {
        [Authored] public string Base { get; private set; } = "";
        [Authored] public string Mark { get; private set; } = "";
        [Authored] public float Shift { get; private set; }
    }
}
