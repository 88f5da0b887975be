/*
 * Writes a Windows and a macOS icon from one drawing, walks through their bytes and compares each
 * image with a fresh painting of its size. Paint is both what the writers draw with and what the
 * tests expect. The images are decoded by Skia and compared in AssertShows, and the small Windows
 * bitmaps have their one-bit mask checked as well.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Desktop.Rendering;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Tests;

/// <summary>The icon files of Windows and macOS show the drawing whole and the right way up, at every size.</summary>
public sealed class IconFileTests
{
    /// <summary>
    /// Images up to and including this size must be bitmaps with a mask; larger ones must not begin
    /// with a bitmap header.
    /// </summary>
    private const int LargestBitmap = 48;

    // Every quarter differs, so that a flip, a turn or swapped channels show; one is half clear, so that alpha shows.
    private static readonly Sprite Quarters = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
        <path d="M10 10H50V50H10Z" fill="#e5484d"/>
        <path d="M50 10H90V50H50Z" fill="#5ecb6b"/>
        <path d="M10 50H50V90H10Z" fill="#4f83c2"/>
        <path d="M50 50H90V90H50Z" fill="#ffc83d" fill-opacity=".4"/>
        </svg>
        """);

    [Fact]
    public void The_windows_icon_holds_each_size_as_the_shell_of_its_day_reads_it()
    {
        var file = IcoFile.Write(Paint);

        Assert.Equal([0, 1], [BitConverter.ToUInt16(file, 0), BitConverter.ToUInt16(file, 2)]);
        var count = BitConverter.ToUInt16(file, 4);
        // The images begin right after the header of 6 bytes and the 16 bytes of each entry, at
        // 118 for seven entries. From there each must start where the one before it ended, so gaps
        // and overlaps both fail.
        var end = 6 + 16 * count;
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            var (length, offset) = (BitConverter.ToInt32(entry[8..]), BitConverter.ToInt32(entry[12..]));
            // A side is stored in one byte, which cannot hold 256, so 0 stands for it.
            var size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            // One colour plane, and 32 bits to a pixel.
            Assert.Equal([1, 32], [BitConverter.ToUInt16(entry[4..]), BitConverter.ToUInt16(entry[6..])]);
            Assert.Equal(end, offset);
            end += length;

            var image = file.AsSpan(offset, length);
            // A bitmap header opens with its own length, 40, where a PNG has its signature.
            Assert.Equal(size <= LargestBitmap, BitConverter.ToInt32(image) == 40);
            AssertShows(Paint(size), DecodeAlone(file, entry, image));
            if (size <= LargestBitmap)
                AssertMaskHides(Paint(size), image);
            sizes.Add(size);
        }

        Assert.Equal(file.Length, end);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void The_mac_icon_holds_each_type_at_its_own_size()
    {
        var file = IcnsFile.Write(Paint);

        Assert.Equal("icns"u8, file.AsSpan(0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var types = new List<string>();
        // A chunk is a type of four letters, a big-endian length and the data. The length counts
        // those first eight bytes too, so adding it leads to the next type; one below 8 throws at
        // the slice and cannot stall the loop.
        for (var at = 8; at < file.Length;)
        {
            var type = System.Text.Encoding.ASCII.GetString(file, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // A type that is not expected throws here; one that is missing or repeated fails the
            // comparison after the loop.
            var size = ExpectedSizes[type];
            var png = file.AsSpan(at + 8, length - 8);

            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4].ToArray());
            AssertShows(Paint(size), Decode(png.ToArray()));
            types.Add(type);
            at += length;
        }

        Assert.Equal(ExpectedSizes.Keys.Order(), types.Order());
    }

    // The last four are the doubled sizes of sharper screens.
    private static Dictionary<string, int> ExpectedSizes { get; } = new (string, int)[]
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    }.ToDictionary();

    private static Raster Paint(int size) => SvgPainter.Paint(Quarters, size, size);

    /// <summary>Files of one entry are what a decoder that knows the format can be given.</summary>
    private static Raster DecodeAlone(byte[] file, ReadOnlySpan<byte> entry, ReadOnlySpan<byte> image)
    {
        var alone = new byte[22 + image.Length];
        file.AsSpan(0, 4).CopyTo(alone);
        alone[4] = 1;
        entry.CopyTo(alone.AsSpan(6));
        // The single image now follows 6 bytes of header and 16 of entry, so its offset becomes
        // 22. That field is at byte 12 of the entry, which is byte 18 of the file.
        BinaryPrimitives.WriteInt32LittleEndian(alone.AsSpan(18), 22);
        image.CopyTo(alone.AsSpan(22));
        return Decode(alone);
    }

    private static Raster Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file), out var opened);
        Assert.Equal(SKCodecResult.Success, opened);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var raster = new Raster(info.Width, info.Height);
        // Skia writes through a bare address, so the array must not be moved until the pixels are
        // in.
        var pixels = GCHandle.Alloc(raster.Pixels, GCHandleType.Pinned);
        try
        {
            Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, pixels.AddrOfPinnedObject()));
        }
        finally
        {
            pixels.Free();
        }

        return raster;
    }

    private static void AssertShows(Raster painted, Raster decoded)
    {
        // Zip stops at the shorter of the two, so without this a raster that lacks pixels could
        // still pass.
        Assert.Equal((painted.Width, painted.Height), (decoded.Width, decoded.Height));

        // Dividing by alpha and multiplying again may round each channel one step off.
        var worst = painted.Pixels.Zip(decoded.Pixels, (a, b) => Enumerable.Range(0, 4)
            .Max(channel => Math.Abs((int)(a >> (8 * channel) & 0xFF) - (int)(b >> (8 * channel) & 0xFF)))).Max();
        Assert.InRange(worst, 0, 1);
    }

    /// <summary>A shell that ignores alpha draws what the mask leaves: all that is at least half covered.</summary>
    private static void AssertMaskHides(Raster painted, ReadOnlySpan<byte> bitmap)
    {
        // Mask rows are padded to whole groups of 32 bits: 16 and 24 pixels take 4 bytes, 48 take
        // 8.
        var (size, row) = (painted.Width, (painted.Width + 31) / 32 * 4);
        var mask = bitmap[(40 + size * size * 4)..];
        Assert.Equal(row * size, mask.Length);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Rows run from the bottom up and the leftmost pixel is the highest bit, so x = 10
                // is bit 0x20 of the row's second byte.
                var isHidden = (mask[(size - 1 - y) * row + x / 8] & (0x80 >> (x % 8))) != 0;
                // Alpha is the top byte. The quarter with an opacity of .4 has about 102, below
                // 128, so the mask hides it.
                Assert.Equal(painted[x, y] >> 24 < 128, isHidden);
            }
        }
    }
}
