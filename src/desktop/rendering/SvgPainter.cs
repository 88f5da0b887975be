using System.Runtime.InteropServices;
using Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Rendering;

/// <summary>Paints a sprite's SVG into pixels.</summary>
public static class SvgPainter
{
    /// <summary>Backdrops are painted more coarsely, so that a few of them cannot fill the atlas.</summary>
    private const int LongestSide = 2032;

    /// <summary>
    /// How many sprites are worth painting at once. Painting makes garbage as fast as it paints, and the collections
    /// that take it back stop every thread, so that beyond a few at once the art is done hardly sooner; but each
    /// sprite in hand holds buffers of its own, and each thread that paints a native heap of its own.
    /// </summary>
    public static int MostAtOnce { get; } = Math.Min(Environment.ProcessorCount, 4);

    public static (int Width, int Height) SizeOf(Sprite sprite)
    {
        var size = sprite.Size * Sprite.SvgUnits * sprite.Density;
        size *= MathF.Min(1, LongestSide / MathF.Max(size.X, size.Y));
        return (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    public static Raster Paint(Sprite sprite)
    {
        var (width, height) = SizeOf(sprite);
        return Paint(sprite, width, height);
    }

    /// <summary>Paints the whole drawing into a size of its own, as an icon is for each size it is shown at.</summary>
    public static Raster Paint(Sprite sprite, int width, int height)
    {
        var raster = new Raster(width, height);
        using var svg = new SKSvg();
        if (svg.FromSvg(sprite.Svg) is not { CullRect.IsEmpty: false } picture)
            return raster;

        // Skia paints straight into the raster's own pixels, which the collector takes back. A bitmap of Skia's own
        // would come from the native heap, which keeps what each thread frees for that thread to use again, so every
        // thread that had painted would go on holding room for the largest pictures it had painted.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = GCHandle.Alloc(raster.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pixels.AddrOfPinnedObject(), info.RowBytes);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        finally
        {
            pixels.Free();
        }

        return raster;
    }
}
