/*
 * Draws game frames through one QuadBatch that the passes share. Render hands it the draw list of
 * each pass with a callback, which the batch calls before each device call to set the textures,
 * and for the picture the scissor and stencil too. Size and projection are set before the first
 * list, since every pass relies on them, and the light map is finished before the picture, which
 * samples it. Draw builds the running game's frame, renders it and copies the result to the
 * window.
 */
using Engine.Content;
using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Matrix = Microsoft.Xna.Framework.Matrix;

namespace Desktop.Rendering;

/// <summary>Paints frames on a device: the light map, then the masks' stencil, then the picture.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly LightMap _lightMap;
    private readonly DualTextureEffect _lit;
    private readonly AlphaTestEffect _cutOut;
    private readonly SpriteBatch _blitter;
    private readonly Texture2D _white;
    private readonly Frame _frame = new();
    private readonly Action<DrawList> _drawLights;
    /// <summary>
    /// Kept as fields, so that handing them to the batch makes no new delegates each frame.
    /// </summary>
    private readonly Action<BatchState> _applyLight, _applyMask, _applyPicture;
    private RenderTarget2D? _target;
    private Vector2 _size;
    private Scene? _scene;

    /// <param name="cacheFolder">Where painted sprites are kept between runs, or null for nowhere.</param>
    public FrameRenderer(GraphicsDevice device, string? cacheFolder)
    {
        _device = device;
        _atlas = new Atlas(device, new RasterCache(cacheFolder));
        _batch = new QuadBatch(device, _atlas);
        _lightMap = new LightMap(device);
        _blitter = new SpriteBatch(device);
        // Only alpha above the reference passes, so texels of 128 or less leave the stencil as it
        // was.
        _cutOut = new AlphaTestEffect(device) { ReferenceAlpha = 128 };

        // This effect doubles the product of its two textures, which half a diffuse colour undoes.
        _lit = new DualTextureEffect(device) { VertexColorEnabled = true, DiffuseColor = new(0.5f) };
        _white = new Texture2D(device, 1, 1);
        _white.SetData([uint.MaxValue]);

        (_applyLight, _applyMask, _applyPicture) = (ApplyLight, ApplyMask, ApplyPicture);
        _drawLights = lights => _batch.Draw(lights, _size, _applyLight);
    }

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Shows the running game in the window.</summary>
    public void Draw()
    {
        _frame.Build();
        var picture = Render(_frame);
        _blitter.Begin(blendState: BlendState.Opaque);
        _blitter.Draw(picture, _device.Viewport.Bounds, Microsoft.Xna.Framework.Color.White);
        _blitter.End();
    }

    /// <summary>Paints a frame into a texture, which is good until the next.</summary>
    public Texture2D Render(Frame frame)
    {
        if (frame.Scene != _scene)
            _atlas.Clear();

        _scene = frame.Scene;
        // A side of zero would give a projection that divides by zero and a target that cannot be
        // made.
        _size = Vector2.Max(frame.Size, Vector2.One);
        // Reset here and not in the batch, so that the calls for lights, masks and picture add up.
        _batch.DrawCalls = 0;
        _lit.Projection = _cutOut.Projection = Matrix.CreateOrthographicOffCenter(0, _size.X, 0, _size.Y, -1, 1);
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = DeviceStates.AtlasSampler;
        _device.SamplerStates[1] = SamplerState.LinearClamp;

        _lightMap.Paint(frame, _drawLights);

        var target = TargetOf((int)_size.X, (int)_size.Y);
        // Binding a target also resets the viewport to the whole of it, which undoes the smaller
        // one the light map left.
        _device.SetRenderTarget(target);
        _device.Clear(ClearOptions.Target | ClearOptions.Stencil, frame.Background.ToDevice(), 0, 0);

        _device.BlendState = DeviceStates.StencilOnly;
        _device.DepthStencilState = DeviceStates.WriteMask;
        // The rasterizer is still at the light map's CullNone, which has no scissor test, so a
        // mask's clip splits runs but cuts nothing.
        _batch.Draw(frame.Masks, _size, _applyMask);

        _device.BlendState = BlendState.AlphaBlend;
        _device.RasterizerState = DeviceStates.Clipping;
        _batch.Draw(frame.Picture, _size, _applyPicture);

        _device.RasterizerState = RasterizerState.CullNone;
        // A texture cannot be sampled while it is the bound target, so it is released before the
        // caller gets it.
        _device.SetRenderTarget(null);
        return target;
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable?[] { _atlas, _lightMap, _lit, _cutOut, _blitter, _white, _target })
            owned?.Dispose();
    }

    private RenderTarget2D TargetOf(int width, int height)
    {
        // Before the first frame the null target fails this test, and one is made.
        if (_target?.Width == width && _target.Height == height)
            return _target;

        _target?.Dispose();
        return _target = new RenderTarget2D(
            _device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0,
            RenderTargetUsage.PreserveContents);
    }

    /// <summary>
    /// Lights are not lit themselves: against white, a page value of 0.8 under a white vertex stays
    /// 2 * 0.8 * 1 * 0.5 = 0.8.
    /// </summary>
    private void ApplyLight(BatchState state) => ApplyLit(state.Page, _white);

    private void ApplyMask(BatchState state)
    {
        _cutOut.Texture = state.Page;
        _cutOut.CurrentTechnique.Passes[0].Apply();
    }

    private void ApplyPicture(BatchState state)
    {
        _device.ScissorRectangle = state.Clip;
        _device.DepthStencilState = DeviceStates.For(state.Mask);
        ApplyLit(state.Page, _lightMap.Texture);
    }

    private void ApplyLit(Texture2D page, Texture2D light)
    {
        (_lit.Texture, _lit.Texture2) = (page, light);
        _lit.CurrentTechnique.Passes[0].Apply();
    }
}
