using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Graphics;

/// <summary>A glyph in its place: the pen stands on the base line. It has a colour only inside a colour tag.</summary>
public readonly record struct Letter(Glyph Glyph, Vector2 Pen, float Size, float Slant, Color? Color);

/// <summary>A text set in lines inside a box, y up. Keep one for each text: it is set again only on a change.</summary>
public sealed class TextLayout
{
    private const float ItalicSlant = 0.2f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.2f;
    private const float Tolerance = 1.001f;

    private static readonly TextLayout Ruler = new();

    private readonly Markup _markup = new();
    private readonly List<Character> _characters = [];
    private readonly List<Line> _lines = [];
    private readonly List<Letter> _letters = [];
    private string? _text;
    private Rect _box;

    public TextStyle Style { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The width of the longest line and the height of all, as set.</summary>
    public Vector2 Size { get; private set; }

    internal Typeface Face => Style.Typeface ?? Typeface.Default;

    private bool Overflows => Size.X > _box.Size.X * Tolerance || Size.Y > _box.Size.Y * Tolerance;

    /// <summary>The room a text needs at its full size; lines break at the width only when the style wraps.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        Ruler.Style = style;
        Ruler.Read(text);
        return Ruler.BreakLines(style.Size, style.Wrap ? width : float.PositiveInfinity);
    }

    public void Set(string text, TextStyle style, Rect box)
    {
        if (text == _text && style == Style && box == _box)
            return;

        (_text, Style, _box) = (text, style, box);
        Read(text);

        var size = style.Size;
        var width = style.Wrap ? box.Size.X : float.PositiveInfinity;
        Size = BreakLines(size, width);
        while (style.ShrinkToFit && Overflows && size > style.Size * SmallestShrink)
            Size = BreakLines(size *= ShrinkStep, width);

        Place(size);
    }

    private void Read(string text)
    {
        _characters.Clear();
        _markup.Begin(Style.Size);
        for (var i = 0; i < text.Length;)
        {
            if (_markup.ReadTag(text.AsSpan(i)) is > 0 and var length)
            {
                i += length;
                continue;
            }

            // A character beyond the first 65536 takes two units; a lone half of one reads as the replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var units);
            if (character.Value != '\r')
                _characters.Add(new Character(character, Face[character], _markup.Scale, _markup.Color));
            i += units;
        }
    }

    private Vector2 BreakLines(float size, float widest)
    {
        _lines.Clear();
        var total = Vector2.Zero;
        for (var start = 0; start < _characters.Count;)
        {
            var end = EndOfLine(start, widest / size * Tolerance);
            float width = 0, tallest = _characters[start].Scale;
            for (var i = start; i < end; i++)
            {
                width += _characters[i].Advance;
                tallest = MathF.Max(tallest, _characters[i].Scale);
            }

            _lines.Add(new Line(start, end, width * size, tallest * size));
            total = new Vector2(MathF.Max(total.X, width * size), total.Y + tallest * size * Face.LineHeight);
            start = end + 1;
        }

        return total;
    }

    /// <summary>Finds the line feed or space that ends a line. A word too long for any line is left whole.</summary>
    private int EndOfLine(int start, float widest)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < _characters.Count; i++)
        {
            if (_characters[i].Code.Value == '\n')
                return i;
            if (_characters[i].Code.Value == ' ')
                lastSpace = i;

            width += _characters[i].Advance;
            if (width > widest && lastSpace > start)
                return lastSpace;
        }

        return _characters.Count;
    }

    private void Place(float size)
    {
        _letters.Clear();
        var (alignment, lineHeight) = (Style.Alignment, Face.LineHeight);
        var top = _box.Min.Y + (_box.Size.Y - Size.Y) * alignment.Y + Size.Y;
        foreach (var line in _lines)
        {
            // Capitals are centred on their line, which is what the eye expects of a button or a number.
            var baseLine = top - line.FontSize * (lineHeight + Typeface.BaseLine / Sprite.SvgUnits) / 2;
            var pen = new Vector2(_box.Min.X + (_box.Size.X - line.Width) * alignment.X, baseLine);
            for (var i = line.Start; i < line.End; i++)
            {
                var (_, glyph, scale, color) = _characters[i];
                if (!glyph.IsBlank)
                    _letters.Add(new Letter(glyph, pen, size * scale, Style.Italic ? ItalicSlant : 0, color));
                pen.X += _characters[i].Advance * size;
            }

            top -= line.FontSize * lineHeight;
        }
    }

    private readonly record struct Character(Rune Code, Glyph Glyph, float Scale, Color? Color)
    {
        public float Advance => Glyph.Advance * Scale;
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
