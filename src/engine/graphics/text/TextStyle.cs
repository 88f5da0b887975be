namespace Engine.Graphics;

/// <summary>Where a text sits in its box.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a text is set.</summary>
/// <param name="Size">The font size in the box's units; capitals are a little over four fifths of it tall.</param>
/// <param name="Wrap">Breaks lines between words to keep within the box's width.</param>
/// <param name="ShrinkToFit">Lowers the size until the text keeps within the box.</param>
public readonly record struct TextStyle(
    float Size,
    TextAnchor Anchor = TextAnchor.MiddleCenter,
    bool Outline = false,
    bool Wrap = false,
    bool ShrinkToFit = false,
    bool Bold = false,
    bool Italic = false)
{
    /// <summary>The lettering, when it is not the game's usual one.</summary>
    public Typeface? Typeface { get; init; }

    /// <summary>The anchor as shares of the box, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment => new((int)Anchor % 3 / 2f, 1 - (int)Anchor / 3 / 2f);
}
