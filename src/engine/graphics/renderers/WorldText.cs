using Engine.Content;

namespace Engine.Graphics;

/// <summary>A text that stands in the world: a sign, or a number over someone's head.</summary>
public sealed class WorldText : ColoredRenderer
{
    private readonly TextLayout _layout = new();

    [Authored] private string _text = "";

    /// <summary>The font size in world units.</summary>
    [Authored] private float _size = 0.4f;
    [Authored] private TextAnchor _anchor = TextAnchor.MiddleCenter;
    [Authored] private bool _outline;

    /// <summary>When given, the text wraps and shrinks to keep within this box, centred on the object.</summary>
    [Authored] private Vector2 _box;

    public string Text { get => _text; set => _text = value; }

    public float Size { get => _size; set => _size = value; }

    public override void Draw(DrawList list)
    {
        var isBoxed = _box != Vector2.Zero;
        var style = new TextStyle(_size, _anchor, _outline, Wrap: isBoxed, ShrinkToFit: isBoxed);
        _layout.Set(_text, style, Rect.Around(Vector2.Zero, _box));
        list.Text(_layout, Transform.DrawPose.Matrix, Color);
    }
}
