using System.Buffers.Binary;

namespace Workshop;

/// <summary>Reads what a macOS program file says of the oldest system that it starts on.</summary>
internal static class MachO
{
    public const uint Arm64 = 0x0100000C;
    public const uint Intel64 = 0x01000007;

    private const uint Thin64 = 0xFEEDFACF;
    private const uint Fat = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint OlderMinimumVersion = 0x24;
    private const int ThinHeaderSize = 32;

    /// <summary>
    /// The oldest macOS that the file's slice for the processor asks for, as its loader packs it (major in the high
    /// sixteen bits, then minor and patch); null when it is no program file of that processor.
    /// </summary>
    public static uint? MinimumSystem(ReadOnlySpan<byte> file, uint processor)
    {
        if (file.Length < ThinHeaderSize)
            return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
            return MinimumInFat(file, processor);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin64
            || BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) != processor)
            return null;

        var (commands, offset) = (BinaryPrimitives.ReadUInt32LittleEndian(file[16..]), ThinHeaderSize);
        for (var i = 0; i < commands && offset + 16 <= file.Length; i++)
        {
            var command = file[offset..];
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(command);
            if (kind == BuildVersion)
                return BinaryPrimitives.ReadUInt32LittleEndian(command[12..]);
            if (kind == OlderMinimumVersion)
                return BinaryPrimitives.ReadUInt32LittleEndian(command[8..]);
            offset += (int)BinaryPrimitives.ReadUInt32LittleEndian(command[4..]);
        }

        return null;
    }

    /// <summary>Writes a packed version the way macOS names its releases: 14.0, or 10.15.4.</summary>
    public static string Name(uint version) => (version & 0xFF) == 0
        ? $"{version >> 16}.{(version >> 8) & 0xFF}"
        : $"{version >> 16}.{(version >> 8) & 0xFF}.{version & 0xFF}";

    private static uint? MinimumInFat(ReadOnlySpan<byte> file, uint processor)
    {
        var slices = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        for (var i = 0; i < slices && 8 + 20 * (i + 1) <= file.Length; i++)
        {
            var slice = file.Slice(8 + 20 * i, 20);
            if (BinaryPrimitives.ReadUInt32BigEndian(slice) != processor)
                continue;

            var (start, length) = (BinaryPrimitives.ReadUInt32BigEndian(slice[8..]),
                BinaryPrimitives.ReadUInt32BigEndian(slice[12..]));
            return start + length <= file.Length ? MinimumSystem(file.Slice((int)start, (int)length), processor) : null;
        }

        return null;
    }
}
