namespace Engine.Graphics;

/// <summary>Writes labels above every screen, afresh each frame and without any widget.</summary>
public abstract class DebugOverlay : ScreenRenderer
{
    private readonly TextLayout _layout = new();

    public sealed override long SortKey => (long)int.MaxValue << 32 | (uint)base.SortKey;

    /// <summary>
    /// Writes a text in a box that is measured as a page is: from the window's top left corner, y down.
    /// </summary>
    protected void Write(DrawList list, string text, TextStyle style, Vector2 topLeft, Vector2 size, Color color)
    {
        _layout.Set(text, style, new Rect(new Vector2(0, -size.Y), new Vector2(size.X, 0)));
        list.Text(_layout, Matrix3x2.CreateTranslation(topLeft.X, Screen.Size.Y - topLeft.Y), color);
    }
}
