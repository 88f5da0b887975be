namespace Engine.Graphics;

/// <summary>The strokes a glyph can be drawn with.</summary>
public enum GlyphWeight
{
    Normal,
    Bold,
    Outline,
}

/// <summary>One character of a typeface: a centre line that is stroked into sprites, one font size to a unit.</summary>
public sealed class Glyph
{
    // Painted at several sizes, since one picture cannot be both sharp when large and smooth when small.
    private static readonly float[] PaintedSizes = [20, 28, 40, 56, 80, 128, 256];

    private readonly Sprite?[,] _sprites = new Sprite?[3, PaintedSizes.Length];
    private readonly Typeface _typeface;
    private readonly float _width;
    private readonly string _path;

    internal Glyph(Typeface typeface, float width, string path)
    {
        (_typeface, _width, _path) = (typeface, width, path);
        Advance = (width + typeface.Spacing) / Sprite.SvgUnits;
    }

    /// <summary>How far the pen moves on, in font sizes.</summary>
    public float Advance { get; }

    public bool IsBlank => _path.Length == 0;

    /// <summary>The glyph's picture for a font size in pixels. Its pivot is the pen, on the base line.</summary>
    public Sprite SpriteFor(GlyphWeight weight, float pixels)
    {
        var size = 0;
        while (size < PaintedSizes.Length - 1 && PaintedSizes[size] < pixels * 1.1f)
            size++;
        return _sprites[(int)weight, size] ??= Stroke(weight, PaintedSizes[size]);
    }

    private Sprite Stroke(GlyphWeight weight, float pixels) => Sprite.FromSvg(
        $"""
         <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -100 {_width + 60} 145">
         <path transform="translate({_typeface.Spacing / 2} {-Typeface.BaseLine})" d="{_path}" fill="none"
         stroke="#fff" stroke-width="{_typeface.StrokeOf(weight)}" stroke-linecap="round" stroke-linejoin="round"/>
         </svg>
         """,
        pixels / Sprite.SvgUnits);
}
