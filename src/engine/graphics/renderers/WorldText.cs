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
    [Authored] private bool _bold;

    /// <summary>When given, the text wraps and shrinks to keep within this box, centred on the object.</summary>
    [Authored] private Vector2 _box;

    public string Text { get => _text; set => _text = value; }

    public float Size { get => _size; set => _size = value; }

    public override void Draw(DrawList list)
    {
        var isBoxed = _box != Vector2.Zero;
        _layout.Set(
            _text, new TextStyle(_size, _anchor, _outline, isBoxed, isBoxed, _bold), new Rect(-_box / 2, _box / 2));
        list.Text(_layout, Transform.DrawPose.Matrix, Color);
    }
}
