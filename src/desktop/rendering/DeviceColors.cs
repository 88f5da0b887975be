namespace Desktop.Rendering;

/// <summary>The engine's colours as the device wants them.</summary>
internal static class DeviceColors
{
    public static Microsoft.Xna.Framework.Color ToDevice(this Engine.Color color) => new(color.R, color.G, color.B, 1);

    /// <summary>
    /// Premultiplied, a colour that covers nothing is added: both kinds of paint share a blend state.
    /// </summary>
    public static uint Premultiplied(this Engine.Color color, bool additive)
    {
        var alpha = Math.Clamp(color.A, 0, 1) * 255;
        var rgb = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha
            + new Vector3(0.5f);
        return (uint)rgb.X | (uint)rgb.Y << 8 | (uint)rgb.Z << 16 | (additive ? 0 : (uint)(alpha + 0.5f) << 24);
    }
}
