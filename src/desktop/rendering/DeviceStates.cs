using Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Rendering;

/// <summary>The fixed settings that the renderer switches between.</summary>
internal static class DeviceStates
{
    private static readonly DepthStencilState InsideMask = Stencil(CompareFunction.Equal, StencilOperation.Keep);
    private static readonly DepthStencilState OutsideMask = Stencil(CompareFunction.NotEqual, StencilOperation.Keep);

    public static DepthStencilState WriteMask { get; } = Stencil(CompareFunction.Always, StencilOperation.Replace);

    public static BlendState StencilOnly { get; } = new() { ColorWriteChannels = ColorWriteChannels.None };

    public static RasterizerState Clipping { get; } = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public static SamplerState AtlasSampler { get; } = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,

        // On OpenGL this is the coarsest level used, not the finest.
        MaxMipLevel = Atlas.LastLevel,

        // Leaning towards the finer level keeps outlines crisp, short of making them shimmer.
        MipMapLevelOfDetailBias = -0.6f,
    };

    public static DepthStencilState For(MaskMode mask) => mask switch
    {
        MaskMode.Inside => InsideMask,
        MaskMode.Outside => OutsideMask,
        _ => DepthStencilState.None,
    };

    private static DepthStencilState Stencil(CompareFunction test, StencilOperation onPass) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1,
        StencilFunction = test,
        StencilPass = onPass,
    };
}
