/*
 * Builds a folder tree under the output folder, archives it and deletes it again, so that only the
 * archive stays. Pack picks the layout by system: MacBundle lays out and seals a macOS bundle,
 * while Linux and Windows get a plain copy of the build, on Linux with a desktop entry and an icon
 * beside it. MacBundle calls back into CopyFolder and Source for its own files.
 */
using Desktop;

namespace Workshop;

/// <summary>
/// Lays a published build out as a program of its system is laid out, and packs it into the one file that a player
/// of that system downloads.
/// </summary>
internal static class Packing
{
    private const string Executable = "BoardedUp";

    /// <returns>The archive's path.</returns>
    public static string Pack(string runtime, string published, string icons, string output)
    {
        // For "osx-arm64" the system is "macos" and the processor below is "arm64", so the names
        // end in "-macos-arm64".
        var system = runtime.Split('-')[0] switch
        {
            "win" => "windows",
            "osx" => "macos",
            "linux" => "linux",
            _ => throw new IOException($"Cannot pack a build for '{runtime}': it is for no system that the game knows."),
        };
        var processor = runtime[(runtime.IndexOf('-') + 1)..];
        var name = $"{Executable}-{Installation.Version}-{system}-{processor}";
        var staging = Path.Combine(output, name);
        // A run that failed midway leaves its staging folder behind. It has to go first, since
        // File.Copy throws on a file that already exists and leftovers would end up in the
        // archive.
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);

        var archive = Path.Combine(output, name + (system == "linux" ? ".tar.gz" : ".zip"));
        switch (system)
        {
            case "macos":
                MacBundle.Lay(published, icons, Path.Combine(staging, $"{Installation.Title}.app"), processor);
                Archive.Zip(staging, archive);
                break;
            case "linux":
                var folder = CopyFolder(published, Path.Combine(staging, Installation.Title));
                File.Copy(Source("linux", "boarded-up.desktop"), Path.Combine(folder, "boarded-up.desktop"));
                File.Copy(Path.Combine(icons, "BoardedUp.png"), Path.Combine(folder, "boarded-up.png"));
                Archive.TarGz(staging, archive);
                break;
            default:
                CopyFolder(published, Path.Combine(staging, Installation.Title));
                Archive.Zip(staging, archive);
                break;
        }

        // Reached only when the archive was written; an exception above leaves the folder for the
        // next run of the same name to clear.
        Directory.Delete(staging, recursive: true);
        return archive;
    }

    /// <summary>A file that the desktop project keeps for one system's build.</summary>
    public static string Source(string system, string file) =>
        Path.Combine(Path.GetDirectoryName(Installation.ContentFolder)!, "src", "desktop", system, file);

    /// <summary>Copies a folder's files, keeping their Unix modes.</summary>
    public static string CopyFolder(string from, string to, Func<string, bool>? leaveOut = null)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The filter sees the path relative to the source folder, with the system's own
            // separators, so a caller can leave out a whole subfolder by its prefix.
            var relative = Path.GetRelativePath(from, file);
            if (leaveOut?.Invoke(relative) == true)
                continue;

            var copy = Path.Combine(to, relative);
            // File.Copy makes no folders, so each file's is made here; a folder without files is
            // therefore not copied.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return to;
    }
}
