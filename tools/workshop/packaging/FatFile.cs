using System.Buffers.Binary;

namespace Workshop;

/// <summary>One processor's Mach-O inside a universal file, where it lies, and the power of two it lies on.</summary>
internal sealed record FatSlice(uint Processor, uint Subtype, long Offset, int Alignment, byte[] Bytes);

/// <summary>
/// A universal file: a big-endian table of slices, then each processor's Mach-O at an offset its alignment allows.
/// A slice that grows pushes the ones after it along; none of them changes inside.
/// </summary>
internal static class FatFile
{
    private const uint Magic = 0xCAFEBABE;
    private const int HeaderSize = 8;
    private const int EntrySize = 20;

    public static bool Is(ReadOnlySpan<byte> file) =>
        file.Length >= HeaderSize && BinaryPrimitives.ReadUInt32BigEndian(file) == Magic;

    public static IReadOnlyList<FatSlice> Split(byte[] file, string name)
    {
        var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        if (HeaderSize + count * EntrySize > file.Length)
            throw new IOException($"The table of slices of '{name}' runs past its end.");

        var slices = new List<FatSlice>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            var (offset, size) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]),
                BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if ((long)offset + size > file.Length)
                throw new IOException($"A slice of '{name}' runs past its end.");

            slices.Add(new FatSlice(BinaryPrimitives.ReadUInt32BigEndian(entry),
                BinaryPrimitives.ReadUInt32BigEndian(entry[4..]), offset,
                (int)BinaryPrimitives.ReadUInt32BigEndian(entry[16..]), file[(int)offset..(int)(offset + size)]));
        }

        return slices;
    }

    /// <summary>Lays the slices out in order, each where it was unless the one before now reaches past that.</summary>
    public static byte[] Join(IReadOnlyList<FatSlice> slices)
    {
        var offsets = new long[slices.Count];
        long end = HeaderSize + EntrySize * slices.Count;
        for (var i = 0; i < slices.Count; i++)
        {
            var alignment = 1L << slices[i].Alignment;
            offsets[i] = Math.Max(slices[i].Offset, (end + alignment - 1) / alignment * alignment);
            end = offsets[i] + slices[i].Bytes.Length;
        }

        var file = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(file, Magic);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Count);
        for (var i = 0; i < slices.Count; i++)
        {
            var entry = file.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            BinaryPrimitives.WriteUInt32BigEndian(entry, slices[i].Processor);
            BinaryPrimitives.WriteUInt32BigEndian(entry[4..], slices[i].Subtype);
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], checked((uint)offsets[i]));
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)slices[i].Bytes.Length);
            BinaryPrimitives.WriteUInt32BigEndian(entry[16..], (uint)slices[i].Alignment);
            slices[i].Bytes.CopyTo(file, offsets[i]);
        }

        return file;
    }
}
