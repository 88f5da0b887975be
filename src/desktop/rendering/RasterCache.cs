using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// Keeps painted sprites on disk under the hash of their source. It is only ever a short cut: a damaged entry is
/// painted again, and a folder that cannot be written, or a disk with little room, is done without.
/// </summary>
public sealed class RasterCache(string? folder)
{
    public Raster Get(Sprite sprite)
    {
        var (width, height) = SvgPainter.SizeOf(sprite);
        return Get(sprite, width, height);
    }

    /// <summary>The sprite painted into a size of its own.</summary>
    public Raster Get(Sprite sprite, int width, int height)
    {
        if (folder is null)
            return SvgPainter.Paint(sprite, width, height);

        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{width}x{height} {sprite.Svg}"));
        var path = Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 16));

        if (TryRead(path, width, height) is { } cached)
            return cached;

        var raster = SvgPainter.Paint(sprite, width, height);
        TryWrite(path, raster);
        return raster;
    }

    private static Raster? TryRead(string path, int width, int height)
    {
        // A first launch paints every sprite, and a raster made for a file that is not there would only be garbage.
        if (!File.Exists(path))
            return null;

        try
        {
            var raster = new Raster(width, height);
            using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            stream.ReadExactly(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));

            // Reading past the end is what verifies the checksum.
            return stream.ReadByte() < 0 ? raster : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private static void TryWrite(string path, Raster raster)
    {
        using var packed = new MemoryStream();
        using (var stream = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            stream.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));

        // Where it cannot be kept, the sprite is simply painted again next time.
        _ = Cache.TryWrite(path, packed.ToArray());
    }
}
