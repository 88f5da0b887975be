using Engine.Graphics;

namespace Engine.Widgets;

/// <summary>Shows its object's tree of widgets over the world, and hides it while disabled.</summary>
/// <remarks>
/// All canvases share one space, with its origin in the middle of the window and y up. It is scaled so that the design
/// size just fits, and grows wider or taller with the window. A canvas inside another is drawn in its place there.
/// </remarks>
public sealed class Canvas : ScreenRenderer
{
    private static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float Scale => Math.Max(Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y), 1e-3f);

    /// <summary>The window in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    internal static List<Canvas> Roots => WidgetSystem.Current.Roots;

    internal static Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ToPixels);

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - (Screen.Size / 2)) / Scale;

    public override void Draw(DrawList list)
    {
        if (Roots.Contains(this))
        {
            Place();
            WidgetPainter.Paint(list, SceneObject, ToPixels, Color.White);
        }
    }

    /// <summary>Whether an object lets its part of the tree be seen.</summary>
    internal static bool Shows(SceneObject owner) => owner.IsActive && owner.Get<Canvas>() is not { Enabled: false };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!HasCanvasAbove(Transform))
        {
            Roots.Insert(Roots.FindLastIndex(other => other.SortKey < SortKey) + 1, this);
            Place();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Roots.Remove(this);
    }

    private static bool HasCanvasAbove(Transform transform) =>
        transform.Parent is { } parent && (parent.SceneObject.Get<Canvas>() is not null || HasCanvasAbove(parent));

    internal void Place()
    {
        this.Widget.Place(Vector2.Zero, Size);
        this.Widget.PlaceDescendants();
    }
}
