using Engine.Content;

namespace Engine.Graphics;

/// <summary>All that a device needs to show the game as it stands. Keep one, and build it again each frame.</summary>
public sealed class Frame
{
    /// <summary>The scene it shows, by which a renderer can tell when old art is no longer needed.</summary>
    public Scene? Scene { get; private set; }

    public Vector2 Size { get; private set; }

    public Color Background { get; private set; }

    /// <summary>The light that reaches everywhere; white in a scene without a global light.</summary>
    public Color Ambient { get; private set; }

    /// <summary>Painted over the ambient light, these make the light map that lit quads are multiplied by.</summary>
    public DrawList Lights { get; } = new();

    /// <summary>What these cover is inside the mask.</summary>
    public DrawList Masks { get; } = new();

    /// <summary>The world from back to front, then the screens.</summary>
    public DrawList Picture { get; } = new();

    public void Build() => Build(Camera.Main?.View);

    /// <param name="view">The part of the world to show; without one there are only screens.</param>
    public void Build(Viewpoint? view)
    {
        Scene = Runtime.Current.Stage.Scene;
        Size = Screen.Size;
        Lights.Clear(Size);
        Masks.Clear(Size);
        Picture.Clear(Size);
        Scenery.Current.Renderers.Sort();
        Scenery.Current.Screens.Sort();

        Background = Camera.Main?.Background ?? Color.Black;
        Ambient = Color.White;
        if (view is { } seen)
            BuildWorld(seen);

        foreach (var screen in Scenery.Current.Screens.Items)
        {
            (Picture.ToPixels, Picture.Paint) = (Matrix3x2.Identity, default);
            Guard.Run(static it => it.screen.Draw(it.Picture), (screen, Picture), screen);
        }
    }

    private void BuildWorld(Viewpoint view)
    {
        Lights.ToPixels = Masks.ToPixels = Picture.ToPixels = view.Onto(new Rect(Vector2.Zero, Size));

        foreach (var mask in Scenery.Current.Masks)
            mask.Draw(Masks);

        Scenery.Current.DrawRenderers(Picture, lit: true);

        Picture.Paint = new Paint(Additive: true);
        foreach (var light in Scenery.Current.Lights)
        {
            if (light.Kind == LightKind.Global)
            {
                Ambient = light.GlobalColor;
                continue;
            }

            light.Draw(Lights, light.Intensity);
            light.Draw(Picture, light.Intensity * light.Haze);
        }
    }
}
