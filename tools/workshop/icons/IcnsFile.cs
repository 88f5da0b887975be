using System.Buffers.Binary;
using System.Text;
using Desktop.Rendering;

namespace Workshop;

/// <summary>Writes a macOS icon: a PNG under each type, whose name says its size, with big-endian lengths.</summary>
public static class IcnsFile
{
    private const int EntryHeaderLength = 8;

    /// <summary>The types and the pixels across each; the last four are the doubled sizes of sharper screens.</summary>
    public static IReadOnlyList<(string Type, int Size)> Types { get; } =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Write(Func<int, Raster> paint)
    {
        var pngs = new Dictionary<int, byte[]>();
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        file.Write("icns\0\0\0\0"u8);
        foreach (var (type, size) in Types)
        {
            if (!pngs.TryGetValue(size, out var png))
                pngs[size] = png = Png.Encode(paint(size));

            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, EntryHeaderLength + png.Length);
            file.Write(length);
            file.Write(png);
        }

        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }
}
