using System.Formats.Tar;
using System.IO.Compression;

namespace Workshop;

/// <summary>Packs a folder for download, keeping which files may be run.</summary>
internal static class Archive
{
    private const int UnixRegularFile = 0x8000;

    /// <summary>A zip whose entries carry their Unix modes, which macOS's unpacker and unzip both restore.</summary>
    public static void Zip(string folder, string archive)
    {
        File.Delete(archive);
        using var zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            var entry = zip.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
            entry.ExternalAttributes = (UnixRegularFile | (int)ModeOf(file)) << 16;
        }
    }

    // Windows keeps no modes, so a build packed there lets every file be run, which is harmless.
    private static UnixFileMode ModeOf(string file) => OperatingSystem.IsWindows()
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead
          | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        : File.GetUnixFileMode(file);

    public static void TarGz(string folder, string archive)
    {
        using var packed = new GZipStream(File.Create(archive), CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: false);
    }
}
