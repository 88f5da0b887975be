using Engine.Content;
using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>What an object on a canvas shows in its rectangle. An object has at most one.</summary>
public abstract class Graphic(Color color, bool blocksPointer) : Component
{
    [Authored] private Color _color = color;
    [Authored] private bool _blocksPointer = blocksPointer;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public float Alpha
    {
        get => _color.A;
        set => _color = _color with { A = value };
    }

    /// <summary>Whether a pointer in the rectangle stops here, however transparent it is.</summary>
    public bool BlocksPointer
    {
        get => _blocksPointer;
        set => _blocksPointer = value;
    }

    /// <param name="pose">Leads from the area's coordinates to the list's.</param>
    /// <param name="color">Its own colour as faded and shaded by the widgets round it.</param>
    protected internal abstract void Draw(DrawList list, Rect area, in Matrix3x2 pose, Color color);
}
