using Engine.Content;

namespace Engine.Graphics;

/// <summary>
/// Lettering made of one rounded stroke along each glyph's centre line, drawn 100 units to the font size.
/// </summary>
public sealed class Typeface : ConfigAsset
{
    /// <summary>How far below the top of the capitals the letters stand.</summary>
    internal const float BaseLine = 70;

    private readonly Dictionary<char, Glyph> _made = [];

    [Authored] private float _stroke = 14;
    [Authored] private float _boldStroke = 17;
    [Authored] private float _outlineStroke = 32;
    [Authored] private float _lineHeight = 115;
    [Authored] private Dictionary<string, Shape> _glyphs = [];

    /// <summary>Stands for every character that has no glyph.</summary>
    [Authored] private Shape _unknown = null!;

    /// <summary>The game's lettering, from <c>configs/typeface</c>.</summary>
    public static Typeface Default => Scenery.Current.Typeface;

    /// <summary>The colour of outlines.</summary>
    [Authored] public Color Ink { get; private set; } = Color.Black;

    /// <summary>From one base line to the next, in font sizes.</summary>
    public float LineHeight => _lineHeight / Sprite.SvgUnits;

    [Authored] internal float Spacing { get; private set; } = 23;

    public Glyph this[char character] =>
        _made.TryGetValue(character, out var glyph) ? glyph : _made[character] = Make(character);

    internal float StrokeOf(GlyphWeight weight) => weight switch
    {
        GlyphWeight.Bold => _boldStroke,
        GlyphWeight.Outline => _outlineStroke,
        _ => _stroke,
    };

    private Glyph Make(char character)
    {
        var shape = _glyphs.GetValueOrDefault(char.IsWhiteSpace(character) ? " " : character.ToString(), _unknown);
        return new Glyph(this, shape.Width, shape.Path);
    }

    private sealed class Shape
    {
        [Authored] public float Width { get; private set; }
        [Authored] public string Path { get; private set; } = "";
    }
}
