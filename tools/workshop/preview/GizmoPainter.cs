/*
 * Maps the world onto the whole screen through the view, then draws the scene's gizmo lines, with
 * their width divided by the scale so that they stay 1.6 pixels thick at any zoom.
 */
using Engine;
using Engine.Graphics;

namespace Workshop;

/// <summary>Draws every component's gizmos over a picture.</summary>
internal static class GizmoPainter
{
    private const float WidthInPixels = 1.6f;

    public static void Paint(DrawList list, Viewpoint view)
    {
        (list.ToPixels, list.Paint) = (view.Onto(new Rect(Vector2.Zero, Screen.Size)), default);
        foreach (var (from, to, color) in Gizmos.OfScene().Lines)
            list.Line(from, to, WidthInPixels / list.PixelsPerUnit, color);
    }
}
