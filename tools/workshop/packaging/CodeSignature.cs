using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Workshop;

/// <summary>What an ad-hoc signature binds besides the code: its identifier, and for a bundle's executable the
/// hashes of the bundle's Info.plist and of its sealed resources.</summary>
internal sealed record SignatureBinds(string Identifier, byte[]? InfoPlist = null, byte[]? Resources = null);

/// <summary>
/// The embedded signature of one Mach-O: a blob that holds a code directory, which hashes the code page by page and
/// names what else is bound, an empty requirement set, and an empty wrapper where a certificate's signature would go.
/// With no certificate, the code directory's hash is the whole of the code's identity.
/// </summary>
internal static class CodeSignature
{
    public const int PageSize = 4096;

    /// <summary>The empty requirement set: its magic, its length and a count of none.</summary>
    public static readonly byte[] Requirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    private const uint EmbeddedSignature = 0xFADE0CC0;
    private const uint CodeDirectoryMagic = 0xFADE0C02;
    private const uint BlobWrapper = 0xFADE0B01;
    private const uint VersionWithExecutableSegment = 0x20400;
    private const uint AdHoc = 0x2;
    private const ulong MainBinary = 0x1;
    private const byte Sha256 = 2;
    private const int HashSize = 32;
    private const int PageShift = 12;
    private const int DirectoryHeaderSize = 88;
    private const int IndexSize = 12 + 3 * 8;
    private const int WrapperSize = 8;

    /// <summary>The signature's length, which depends only on the code's length and on what it binds.</summary>
    public static int Size(long codeLimit, SignatureBinds binds) =>
        IndexSize + DirectoryLength(codeLimit, binds) + Requirements.Length + WrapperSize;

    /// <param name="code">The file up to where the signature starts.</param>
    /// <param name="text">The file offset and length of the __TEXT segment.</param>
    public static byte[] Build(ReadOnlySpan<byte> code, SignatureBinds binds, (long Offset, long Length) text,
        bool isMainBinary)
    {
        var directoryLength = DirectoryLength(code.Length, binds);
        var signature = new byte[Size(code.Length, binds)];
        var span = signature.AsSpan();
        WriteUInt32(span, 0, EmbeddedSignature);
        WriteUInt32(span, 4, (uint)signature.Length);
        WriteUInt32(span, 8, 3);
        // Each entry names a slot, 0 for the code directory, 2 for the requirements and 0x10000 for the wrapper.
        (uint Slot, int At)[] entries =
        [
            (0, IndexSize), (2, IndexSize + directoryLength), (0x10000, IndexSize + directoryLength + Requirements.Length),
        ];
        for (var i = 0; i < entries.Length; i++)
        {
            WriteUInt32(span, 12 + 8 * i, entries[i].Slot);
            WriteUInt32(span, 16 + 8 * i, (uint)entries[i].At);
        }

        WriteDirectory(span.Slice(IndexSize, directoryLength), code, binds, text, isMainBinary);
        Requirements.CopyTo(span[entries[1].At..]);
        WriteUInt32(span, entries[2].At, BlobWrapper);
        WriteUInt32(span, entries[2].At + 4, WrapperSize);
        return signature;
    }

    private static void WriteDirectory(Span<byte> directory, ReadOnlySpan<byte> code, SignatureBinds binds,
        (long Offset, long Length) text, bool isMainBinary)
    {
        var identifier = Encoding.UTF8.GetBytes(binds.Identifier);
        var specialSlots = SpecialSlots(binds);
        var hashOffset = DirectoryHeaderSize + identifier.Length + 1 + specialSlots.Length * HashSize;
        var pages = PageCount(code.Length);
        WriteUInt32(directory, 0, CodeDirectoryMagic);
        WriteUInt32(directory, 4, (uint)directory.Length);
        WriteUInt32(directory, 8, VersionWithExecutableSegment);
        WriteUInt32(directory, 12, AdHoc);
        WriteUInt32(directory, 16, (uint)hashOffset);
        WriteUInt32(directory, 20, DirectoryHeaderSize);
        WriteUInt32(directory, 24, (uint)specialSlots.Length);
        WriteUInt32(directory, 28, (uint)pages);
        WriteUInt32(directory, 32, checked((uint)code.Length));
        (directory[36], directory[37], directory[38], directory[39]) = (HashSize, Sha256, 0, PageShift);
        // The scatter, team and 64-bit limit fields stay zero: there is no scatter, no team, and the code is small.
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], (ulong)text.Offset);
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], (ulong)text.Length);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], isMainBinary ? MainBinary : 0);
        identifier.CopyTo(directory[DirectoryHeaderSize..]);

        // Special slot -n lies n hashes before slot 0; a slot that binds nothing holds zeros.
        for (var slot = 1; slot <= specialSlots.Length; slot++)
            specialSlots[slot - 1]?.CopyTo(directory[(hashOffset - slot * HashSize)..]);
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(code[start..Math.Min(start + PageSize, code.Length)],
                directory.Slice(hashOffset + page * HashSize, HashSize));
        }
    }

    /// <summary>Slots -1, -2 and -3: Info.plist, the requirements and the sealed resources; trailing empty ones left
    /// out.</summary>
    private static byte[]?[] SpecialSlots(SignatureBinds binds) => binds.Resources is null
        ? [binds.InfoPlist, SHA256.HashData(Requirements)]
        : [binds.InfoPlist, SHA256.HashData(Requirements), binds.Resources];

    private static int DirectoryLength(long codeLimit, SignatureBinds binds) =>
        DirectoryHeaderSize + Encoding.UTF8.GetByteCount(binds.Identifier) + 1
        + ((binds.Resources is null ? 2 : 3) + PageCount(codeLimit)) * HashSize;

    private static int PageCount(long codeLimit) => checked((int)((codeLimit + PageSize - 1) / PageSize));

    private static void WriteUInt32(Span<byte> span, int at, uint value) =>
        BinaryPrimitives.WriteUInt32BigEndian(span[at..], value);
}
