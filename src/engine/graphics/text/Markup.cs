using System.Globalization;

namespace Engine.Graphics;

/// <summary>
/// Reads the <c>color</c> and <c>size</c> tags of a text. Anything else in angle brackets is just text.
/// </summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();
    private float _baseSize;

    public Color? Color => _colors.TryPeek(out var color) ? color : null;

    /// <summary>The current size as a multiple of the text's own.</summary>
    public float Scale => _scales.TryPeek(out var scale) ? scale : 1;

    public void Begin(float baseSize)
    {
        _baseSize = baseSize;
        _colors.Clear();
        _scales.Clear();
    }

    /// <summary>Applies the tag that the text starts with, and gives its length: 0 when there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag is "/size")
            _scales.TryPop(out _);
        else if (tag.StartsWith("color=") && Engine.Color.TryParse(tag[6..].Trim('"'), out var color))
            _colors.Push(color);
        else if (tag.StartsWith("size=") && TryReadScale(tag[5..], out var scale))
            _scales.Push(scale);
        else
            return false;

        return true;
    }

    private bool TryReadScale(ReadOnlySpan<char> value, out float scale)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out scale);
        scale = value switch
        {
            [.., '%'] => scale / 100,
            ['+' or '-', ..] => 1 + scale / _baseSize,
            _ => scale / _baseSize,
        };
        return isNumber && float.IsFinite(scale) && scale > 0;
    }
}
