using Desktop.Rendering;

namespace Workshop;

/// <summary>
/// Writes a Windows icon. Sizes up to 48 are 32-bit bitmaps with a mask, which every version of the shell can read;
/// larger ones are PNG, which is all that the versions that show icons so large expect.
/// </summary>
public static class IcoFile
{
    private const int LargestBitmap = 48;
    private const int HeaderLength = 6;
    private const int EntryLength = 16;
    private const int BitmapHeaderLength = 40;
    private const ushort IconType = 1;
    private const ushort BitsPerPixel = 32;

    /// <summary>A shell that ignores alpha draws a pixel wholly or not at all, as its bit in the mask says.</summary>
    private const uint LeastShownAlpha = 128;

    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    public static byte[] Write(Func<int, Raster> paint)
    {
        var images = Sizes.Select(paint).ToList();
        var bodies = images.Select(image => image.Width > LargestBitmap ? Png.Encode(image) : Bitmap(image)).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write(IconType);
        writer.Write((ushort)images.Count);

        var offset = HeaderLength + EntryLength * images.Count;
        foreach (var (image, body) in images.Zip(bodies))
        {
            // 256 does not fit in the byte, which then holds 0.
            writer.Write((byte)image.Width);
            writer.Write((byte)image.Height);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write(BitsPerPixel);
            writer.Write(body.Length);
            writer.Write(offset);
            offset += body.Length;
        }

        foreach (var body in bodies)
            writer.Write(body);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A bitmap without its file header: the colours, then the mask, each with its rows bottom up.</summary>
    private static byte[] Bitmap(Raster image)
    {
        var (width, height, pixels) = (image.Width, image.Height, image.Unpremultiplied());
        var maskRow = (width + 31) / 32 * 4;
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        writer.Write(BitmapHeaderLength);
        writer.Write(width);
        writer.Write(height * 2);
        writer.Write((ushort)1);
        writer.Write(BitsPerPixel);
        writer.Write(0);
        writer.Write(width * height * 4 + maskRow * height);
        writer.Write(stackalloc byte[16]);

        for (var y = height - 1; y >= 0; y--)
        {
            // From red, green, blue, alpha in memory to blue, green, red, alpha.
            foreach (var pixel in pixels.AsSpan(y * width, width))
                writer.Write(pixel & 0xFF00FF00 | (pixel & 0xFF) << 16 | (pixel >> 16 & 0xFF));
        }

        var mask = new byte[maskRow];
        for (var y = height - 1; y >= 0; y--)
        {
            Array.Clear(mask);
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x] >> 24 < LeastShownAlpha)
                    mask[x / 8] |= (byte)(0x80 >> (x % 8));
            }

            writer.Write(mask);
        }

        writer.Flush();
        return body.ToArray();
    }
}
