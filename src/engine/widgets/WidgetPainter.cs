/*
 * Walks a widget tree depth first, drawing an object's graphic before going into its children. The
 * view and the tint are passed down by value, so what a group or control changes reaches its own
 * subtree but not its siblings. An early return skips the whole subtree.
 */
using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>Draws a tree of widgets: parents behind their children, earlier siblings behind later ones.</summary>
internal static class WidgetPainter
{
    public static void Paint(DrawList list, SceneObject owner, Matrix3x2 view, Color tint)
    {
        if (owner.Get<CanvasGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);

        if (tint.A <= 0 || !Canvas.Shows(owner))
            return;

        if (owner.Get<Control>() is { Enabled: true } control)
        {
            tint *= new Color(control.Brightness, control.Brightness, control.Brightness, 1);
            view = Matrix3x2.CreateTranslation(0, -control.Depth) * view;
        }

        var bounds = Widget.Of(owner).PlacedBounds;
        var pose = owner.Transform.DrawPose.Matrix * view;
        if (owner.Get<Graphic>() is { Enabled: true } graphic)
            graphic.Draw(list, bounds, pose, Clamped(graphic.Color * tint));

        var clips = owner.Get<Clip>() is { Enabled: true };
        // Pushed after the object's own graphic, which therefore stays uncut.
        if (clips)
            list.PushClip(bounds, pose);

        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Paint(list, children[i].SceneObject, view, tint);

        if (clips)
            list.PopClip();
    }

    /// <summary>
    /// Hover brightness can lift a channel above 1: 0.9 * 1.15 gives 1.035, drawn as 1.
    /// </summary>
    private static Color Clamped(Color color) =>
        new(Math.Min(color.R, 1), Math.Min(color.G, 1), Math.Min(color.B, 1), color.A);
}
