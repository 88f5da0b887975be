using System.Buffers.Binary;

namespace Workshop;

/// <summary>Reads what a macOS program file says of the oldest system that it starts on.</summary>
internal static class MachO
{
    public const uint Arm64 = 0x0100000C;
    public const uint Intel64 = 0x01000007;

    private const uint BuildVersion = 0x32;
    private const uint OlderMinimumVersion = 0x24;

    /// <summary>
    /// The oldest macOS that the file's slice for the processor asks for, as its loader packs it (major in the high
    /// sixteen bits, then minor and patch); null when it is no program file of that processor.
    /// </summary>
    public static uint? MinimumSystem(byte[] file, string name, uint processor)
    {
        var slice = FatFile.Is(file)
            ? FatFile.Split(file, name).FirstOrDefault(slice => slice.Processor == processor)?.Bytes
            : file;
        if (slice is null || !MachOLayout.IsThin(slice) || MachOLayout.Read(slice, name).Processor != processor)
            return null;

        var (commands, offset) = (BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(16)), MachOLayout.HeaderSize);
        for (var i = 0; i < commands; i++)
        {
            var command = slice.AsSpan(offset);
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
}
