namespace Engine.Graphics;

/// <summary>The strokes a glyph can be drawn with.</summary>
public enum GlyphWeight
{
    Normal,
    Bold,
    Outline,
}

/// <summary>
/// One character of a typeface, one font size to a unit: a centre line that is stroked into sprites, or a font's
/// outline that is filled, and stroked round to the weight of the centre lines.
/// </summary>
public sealed class Glyph
{
    // Painted at several sizes, since one picture cannot be both sharp when large and smooth when small.
    private static readonly float[] PaintedSizes = [20, 28, 40, 56, 80, 128, 256];

    private readonly Sprite?[,] _sprites = new Sprite?[3, PaintedSizes.Length];
    private readonly Typeface _typeface;
    private readonly float _width;
    private readonly string _path;
    private readonly float _rise;
    private readonly bool _isOutline;

    /// <param name="rise">How far above the capitals the centre line reaches, such as to a capital's accent.</param>
    internal Glyph(Typeface typeface, float width, string path, float rise = 0)
        : this(typeface, width, path, rise, isOutline: false) =>
        Advance = (width + typeface.Spacing) / Sprite.SvgUnits;

    private Glyph(Typeface typeface, float width, string path, float rise, bool isOutline) =>
        (_typeface, _width, _path, _rise, _isOutline) = (typeface, width, path, rise, isOutline);

    /// <summary>How far the pen moves on, in font sizes.</summary>
    public float Advance { get; private init; }

    public bool IsBlank => _path.Length == 0;

    /// <summary>The glyph's picture for a font size in pixels. Its pivot is the pen, on the base line.</summary>
    public Sprite SpriteFor(GlyphWeight weight, float pixels)
    {
        var size = 0;
        while (size < PaintedSizes.Length - 1 && PaintedSizes[size] < pixels * 1.1f)
            size++;
        return _sprites[(int)weight, size] ??= Sprite.FromSvg(_isOutline ? Fill(weight) : Stroke(weight),
            PaintedSizes[size] / Sprite.SvgUnits);
    }

    /// <summary>A font's outline, spaced as if it were a centre line as much narrower as its strokes are thick.</summary>
    internal static Glyph FromOutline(Typeface typeface, GlyphOutline outline) =>
        new(typeface, outline.Width, outline.Path, 0, isOutline: true)
        {
            Advance = (outline.Width - typeface.OutlineStem + typeface.Spacing) / Sprite.SvgUnits,
        };

    private string Stroke(GlyphWeight weight) =>
        $"""
         <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 {-100 - _rise} {_width + 60} {145 + _rise}">
         <path transform="translate({_typeface.Spacing / 2} {-Typeface.BaseLine})" d="{_path}" fill="none"
         stroke="#fff" stroke-width="{_typeface.StrokeOf(weight)}" stroke-linecap="round" stroke-linejoin="round"/>
         </svg>
         """;

    // Other scripts reach higher and lower than ours, CJK most of all, hence the taller frame.
    private string Fill(GlyphWeight weight) =>
        $"""
         <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -120 {_width + 60} 165">
         <path transform="translate({(_typeface.Spacing - _typeface.OutlineStem) / 2} 0)" d="{_path}" fill="#fff"
         stroke="#fff" stroke-width="{_typeface.ThickeningOf(weight)}" stroke-linejoin="round"/>
         </svg>
         """;
}
