using System.Runtime.InteropServices;
using Desktop.Rendering;
using SkiaSharp;

namespace Workshop;

/// <summary>Turns a painted picture into the bytes of a PNG file, transparency and all.</summary>
public static class Png
{
    public static byte[] Encode(Raster raster)
    {
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
