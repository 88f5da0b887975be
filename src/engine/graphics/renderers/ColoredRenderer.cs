using Engine.Content;

namespace Engine.Graphics;

/// <summary>A renderer with one colour, which multiplies whatever it draws.</summary>
public abstract class ColoredRenderer : Renderer
{
    [Authored] private Color _color = Color.White;

    public Color Color { get => _color; set => _color = value; }

    public float Alpha { get => _color.A; set => _color = _color with { A = value }; }
}
