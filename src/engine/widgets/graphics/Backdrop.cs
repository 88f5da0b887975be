using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>A flat colour that stops the pointer. It is clear unless given one: a blocker or a touch area.</summary>
public sealed class Backdrop() : Graphic(default, blocksPointer: true)
{
    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 pose, Color color) =>
        list.Stretched(Sprite.Solid, area, pose, color);
}
