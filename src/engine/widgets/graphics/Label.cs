/*
 * Measures and draws one text in a style built from its fields. Measuring serves widgets that hug
 * the text, and its last answer is kept together with the question that led to it. Drawing does
 * not use that answer: it sets the layout anew for the area it is given.
 */
using Engine.Content;
using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>A text, which shrinks rather than spill out of its rectangle.</summary>
public sealed class Label() : Graphic(Paper, blocksPointer: false), IMeasurable
{
    private static readonly Color Paper = new(1, 0.965f, 0.878f, 1);

    private readonly TextLayout _layout = new();

    [Authored] private string _text = "";
    [Authored] private float _size = 24;
    [Authored] private Anchor _align = Anchor.Center;
    [Authored] private bool _outline;
    [Authored] private bool _wraps;

    private (string? Text, float Size, float Width) _measured;
    private Vector2 _measure;

    public string Text
    {
        get => _text;
        set => _text = value;
    }

    // Both kinds of anchor list their members in reading order.
    private TextStyle Style => new(_size, (TextAnchor)_align, _outline, _wraps, ShrinkToFit: true);

    Vector2 IMeasurable.Measure(float width)
    {
        // The width matters only to a text that wraps. Otherwise 0 takes its place in the key, so
        // a change of width alone does not cause a new measurement.
        var asked = (_text, _size, _wraps ? width : 0);
        if (_measured != asked)
            (_measured, _measure) = (asked, TextLayout.Measure(_text, Style, width));

        return _measure;
    }

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 pose, Color color)
    {
        _layout.Set(_text, Style, area);
        list.Text(_layout, pose, color);
    }
}
