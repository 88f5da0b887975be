using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>Shows its object's tree of widgets in the world, like a sprite. It takes no input.</summary>
/// <remarks>One canvas unit is one unit of its transform, so a scale of 0.01 draws art at its own size.</remarks>
public sealed class WorldCanvas : Renderer
{
    public override void Draw(DrawList list)
    {
        this.Widget.Refresh();
        this.Widget.PlaceDescendants();
        WidgetPainter.Paint(list, SceneObject, Matrix3x2.Identity, Color.White);
    }
}
