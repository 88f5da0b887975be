using Engine.Content;

namespace Engine.Graphics;

/// <summary>A part of the world to be shown: a centre, and how far above and below it the eye sees.</summary>
public readonly record struct Viewpoint(Vector2 Center, float HalfHeight)
{
    /// <summary>Leads from the world into an area, whose height the view fills.</summary>
    public Matrix3x2 Onto(Rect area) =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(area.Size.Y / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(area.Center);
}

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class Camera : Component
{
    [Authored] private float _halfHeight = 5;
    [Authored] private Color _background = Color.Black;

    /// <summary>Off for a camera that is only shown inside a screen.</summary>
    [Authored] private bool _fillsWindow = true;

    /// <summary>The camera that fills the window: of those enabled, the latest.</summary>
    public static Camera? Main => Scenery.Current.Cameras.FindLast(static camera => camera._fillsWindow);

    /// <summary>The window's width over its height.</summary>
    public static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>How many world units are seen above the centre, and as many below.</summary>
    public float HalfHeight
    {
        get => _halfHeight;
        set => _halfHeight = value;
    }

    public Color Background
    {
        get => _background;
        set => _background = value;
    }

    /// <summary>What is drawn, which for a camera carried by a body lies between two physics steps.</summary>
    public Viewpoint View => new(Transform.DrawPose.Position, _halfHeight);

    private float PixelsPerUnit => Screen.Size.Y / (2 * _halfHeight);

    public Vector2 ScreenToWorld(Vector2 pixel) => Transform.Position + (pixel - Screen.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.Position) * PixelsPerUnit + Screen.Size / 2;

    protected override void OnEnabled() => Scenery.Current.Cameras.Add(this);

    protected override void OnDisabled() => Scenery.Current.Cameras.Remove(this);
}
