using System.Buffers.Binary;

namespace Workshop;

/// <summary>
/// Signs one 64-bit Mach-O ad hoc. The signature goes at the end of __LINKEDIT, which must be the end of the file;
/// one that the file already carries is replaced where it lies, and a file without one gains the load command
/// that points at it.
/// </summary>
internal static class MachOSigner
{
    private const uint Arm64PageSize = 0x4000;
    private const uint IntelPageSize = 0x1000;

    public static byte[] Sign(byte[] file, SignatureBinds binds, string name)
    {
        var layout = MachOLayout.Read(file, name);
        var linkEdit = (Offset: MachOLayout.SegmentFileOffset(file, layout.LinkEdit),
            Length: MachOLayout.SegmentFileSize(file, layout.LinkEdit));
        if (linkEdit.Offset + linkEdit.Length != file.Length)
            throw new IOException($"'{name}' has data after __LINKEDIT, where its signature has to go.");

        // A signature that the file carries is replaced where it starts; a new one starts on a 16-byte boundary,
        // where the loader reads it.
        var codeLimit = layout.CodeSignature >= 0
            ? BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(layout.CodeSignature + 8))
            : (file.Length + 15L) / 16 * 16;
        if (codeLimit < linkEdit.Offset || codeLimit > file.Length + 15)
            throw new IOException($"The code signature of '{name}' lies outside __LINKEDIT.");

        var signatureSize = CodeSignature.Size(codeLimit, binds);
        var signed = new byte[codeLimit + signatureSize];
        file.AsSpan(0, (int)Math.Min(file.Length, codeLimit)).CopyTo(signed);
        var command = layout.CodeSignature >= 0 ? layout.CodeSignature : AddCommand(signed, layout, name);
        WriteUInt32(signed, command + 8, (uint)codeLimit);
        WriteUInt32(signed, command + 12, (uint)signatureSize);

        // __LINKEDIT now ends where the signature does, and maps at least as many whole pages.
        var pageSize = layout.Processor == MachO.Arm64 ? Arm64PageSize : IntelPageSize;
        var linkEditLength = (ulong)(codeLimit + signatureSize - linkEdit.Offset);
        var mapped = BinaryPrimitives.ReadUInt64LittleEndian(signed.AsSpan(layout.LinkEdit + 32));
        BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(layout.LinkEdit + 32),
            Math.Max(mapped, (linkEditLength + pageSize - 1) / pageSize * pageSize));
        BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(layout.LinkEdit + 48), linkEditLength);

        // The header's page is hashed too, so it is hashed only once every field above is final.
        var text = (MachOLayout.SegmentFileOffset(signed, layout.Text), MachOLayout.SegmentFileSize(signed, layout.Text));
        CodeSignature.Build(signed.AsSpan(0, (int)codeLimit), binds, text, layout.FileType == MachOLayout.Executable)
            .CopyTo(signed, codeLimit);
        return signed;
    }

    /// <returns>The new command's offset.</returns>
    private static int AddCommand(byte[] file, MachOLayout layout, string name)
    {
        var at = layout.CommandsEnd;
        if (at + MachOLayout.CodeSignatureCommandSize > layout.FirstSection
            || file.AsSpan(at, MachOLayout.CodeSignatureCommandSize).ContainsAnyExcept((byte)0))
            throw new IOException($"'{name}' has no room after its load commands for a code signature's.");

        WriteUInt32(file, at, MachOLayout.CodeSignatureCommand);
        WriteUInt32(file, at + 4, MachOLayout.CodeSignatureCommandSize);
        WriteUInt32(file, 16, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(16)) + 1);
        WriteUInt32(file, 20, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(20))
            + MachOLayout.CodeSignatureCommandSize);
        return at;
    }

    private static void WriteUInt32(byte[] file, long at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan((int)at), value);
}
