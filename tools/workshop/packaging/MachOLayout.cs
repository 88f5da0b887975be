using System.Buffers.Binary;

namespace Workshop;

/// <summary>
/// Where a 64-bit Mach-O keeps what its code signature depends on: the header's count of load commands, the __TEXT
/// and __LINKEDIT segments, and the command that points at the signature.
/// </summary>
internal sealed class MachOLayout
{
    public const int HeaderSize = 32;
    public const int CodeSignatureCommandSize = 16;
    public const uint Executable = 2;
    public const uint CodeSignatureCommand = 0x1D;

    private const uint Thin64 = 0xFEEDFACF;
    private const uint Segment64 = 0x19;
    private const int SectionSize = 80;

    private MachOLayout(uint processor, uint fileType, int commandsEnd)
    {
        Processor = processor;
        FileType = fileType;
        CommandsEnd = commandsEnd;
    }

    public uint Processor { get; }

    public uint FileType { get; }

    /// <summary>Where the load commands end: a command added goes here.</summary>
    public int CommandsEnd { get; }

    /// <summary>The file offset of the first section's contents, which added commands may not reach.</summary>
    public long FirstSection { get; private set; } = long.MaxValue;

    /// <summary>The offset of the __TEXT segment's command.</summary>
    public int Text { get; private set; } = -1;

    /// <summary>The offset of the __LINKEDIT segment's command.</summary>
    public int LinkEdit { get; private set; } = -1;

    /// <summary>The offset of the code signature's command, or -1 when the file carries none.</summary>
    public int CodeSignature { get; private set; } = -1;

    public static bool IsThin(ReadOnlySpan<byte> file) =>
        file.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64;

    public static MachOLayout Read(ReadOnlySpan<byte> file, string name)
    {
        if (!IsThin(file))
            throw new IOException($"'{name}' is no 64-bit Mach-O.");

        var count = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        var commandsEnd = HeaderSize + (int)BinaryPrimitives.ReadUInt32LittleEndian(file[20..]);
        var layout = new MachOLayout(
            BinaryPrimitives.ReadUInt32LittleEndian(file[4..]), BinaryPrimitives.ReadUInt32LittleEndian(file[12..]),
            commandsEnd);
        var offset = HeaderSize;
        for (var i = 0; i < count; i++)
        {
            if (offset + 8 > commandsEnd || commandsEnd > file.Length)
                throw new IOException($"The load commands of '{name}' run past their end.");

            var kind = BinaryPrimitives.ReadUInt32LittleEndian(file[offset..]);
            if (kind == Segment64)
                layout.ReadSegment(file, offset);
            else if (kind == CodeSignatureCommand)
                layout.CodeSignature = offset;
            offset += (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(offset + 4)..]);
        }

        return layout.Text >= 0 && layout.LinkEdit >= 0
            ? layout
            : throw new IOException($"'{name}' has no __TEXT or no __LINKEDIT segment.");
    }

    public static long SegmentFileOffset(ReadOnlySpan<byte> file, int segment) =>
        (long)BinaryPrimitives.ReadUInt64LittleEndian(file[(segment + 40)..]);

    public static long SegmentFileSize(ReadOnlySpan<byte> file, int segment) =>
        (long)BinaryPrimitives.ReadUInt64LittleEndian(file[(segment + 48)..]);

    private void ReadSegment(ReadOnlySpan<byte> file, int offset)
    {
        var name = file.Slice(offset + 8, 16).TrimEnd((byte)0);
        if (name.SequenceEqual("__TEXT"u8))
            Text = offset;
        else if (name.SequenceEqual("__LINKEDIT"u8))
            LinkEdit = offset;

        var sections = BinaryPrimitives.ReadUInt32LittleEndian(file[(offset + 64)..]);
        for (var s = 0; s < sections; s++)
        {
            // A section of zero-fill has no contents in the file, and says so with an offset of zero.
            var contents = BinaryPrimitives.ReadUInt32LittleEndian(file[(offset + 72 + s * SectionSize + 48)..]);
            if (contents != 0)
                FirstSection = Math.Min(FirstSection, contents);
        }
    }
}
