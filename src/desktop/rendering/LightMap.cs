using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Desktop.Rendering;

/// <summary>
/// How much light falls on each part of the window. Every quad samples it as a second texture, and unlit ones are
/// pointed at a white corner, so lit and unlit quads can alternate freely within one draw call.
/// </summary>
internal sealed class LightMap(GraphicsDevice device) : IDisposable
{
    private const int Width = 640;
    private const int Height = 368;

    private static readonly Rectangle Corner = new(0, 0, 4, 4);
    private static readonly Rectangle Window = new(0, 8, Width, Height - 8);

    /// <summary>Each light closes a part of the gap to white.</summary>
    private readonly BlendState _blend = new()
    {
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.InverseSourceColor,
        ColorWriteChannels = ColorWriteChannels.Red | ColorWriteChannels.Green | ColorWriteChannels.Blue,
    };

    private readonly RenderTarget2D _target = new(device, Width, Height);
    private readonly DrawList _white = new();

    public static Vector2 FullLight { get; } = new(Corner.Center.X / (float)Width, Corner.Center.Y / (float)Height);

    public Texture2D Texture => _target;

    /// <summary>Where to look for a point of the window, given as shares of its size from the bottom left.</summary>
    public static Vector2 UvOf(Vector2 share) =>
        new(share.X, (Window.Bottom - share.Y * (Window.Height - 0.5f)) / Height);

    public void Paint(Frame frame, Action<DrawList> draw)
    {
        device.SetRenderTarget(_target);
        device.Clear(frame.Ambient.ToDevice());
        device.BlendState = _blend;
        device.RasterizerState = RasterizerState.CullNone;

        _white.Clear(frame.Size);
        _white.Stretched(
            Sprite.Solid, new Engine.Rect(Vector2.Zero, frame.Size), Matrix3x2.Identity, Engine.Color.White);
        device.Viewport = new Viewport(Corner);
        draw(_white);

        device.Viewport = new Viewport(Window);
        draw(frame.Lights);
    }

    public void Dispose()
    {
        _target.Dispose();
        _blend.Dispose();
    }
}
