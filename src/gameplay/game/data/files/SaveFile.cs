using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Data;

/// <summary>Reads and writes a file so that no crash, full disk or damage costs the player what was there.</summary>
public static class SaveFile
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable-";
    private const int LongestName = 255;

    /// <summary>Unreadable files that could not be set aside yet.</summary>
    private static readonly HashSet<string> AwaitingRescue = [];

    private static Disk Disk => Disk.Current;

    /// <summary>Whether the error is the disk's or the file's fault, rather than the program's.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    /// <summary>Whether saving keeps the file beside a record, as its temporary file or set aside unread.</summary>
    public static bool IsKeptBeside(string path) => path.EndsWith(TemporarySuffix) || path.Contains(AsideSuffix);

    /// <summary>The file's record; none when the file is missing, empty or unreadable.</summary>
    public static T? Read<T>(string path)
        where T : class => Read<T>(path, out _);

    /// <param name="unreadable">Whether there was something that could not be read, which has been reported.</param>
    public static T? Read<T>(string path, out bool unreadable)
        where T : class
    {
        unreadable = false;
        Settle(path, IsWhole<T>);
        switch (FileKinds.Of(path))
        {
            case FileKind.None or FileKind.Empty:
                return null;
            case FileKind.Other:
                // Left where it is: it cannot be told apart from another by its content, and a save replaces it.
                Log.Error($"[DATA]: Could not read \"{path}\". It is no file.");
                unreadable = true;
                return null;
        }

        try
        {
            return SaveJson.Read<T>(Disk.Read(path));
        }
        catch (Exception error) when (IsFailure(error))
        {
            SetAside(path, error.Message);
            unreadable = true;
            return null;
        }
    }

    /// <summary>
    /// Reports a file that holds no record and moves it out of the way, so that the player can still find what was in it
    /// and it is reported only once. One that cannot be moved is kept from being written over, and reported in the
    /// same line.
    /// </summary>
    public static void SetAside(string path, string why)
    {
        AwaitingRescue.Add(path);
        try
        {
            var aside = Rescue(path);
            Log.Error($"[DATA]: Could not read \"{path}\". {why}"
                + (aside is null ? "" : $" It is kept as \"{Path.GetFileName(aside)}\"."));
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[DATA]: Could not read \"{path}\". {why} Nor could it be moved aside, so it is not written over: "
                + error.Message);
        }
    }

    /// <summary>
    /// Replaces the file whole or, raising the disk's error, not at all. A full disk first takes back the cache's room,
    /// since what the player saved matters more than time saved at the next launch.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        if (AwaitingRescue.Contains(path))
        {
            try
            {
                Rescue(path);
            }
            catch (Exception error) when (IsFailure(error))
            {
                throw new UnmovableFileException(path, error);
            }
        }

        try
        {
            Replace(path, bytes);
        }
        catch (IOException error) when (Disk.IsFull(error) && Cache.GiveUp(DataConstants.SaveDirectory))
        {
            Replace(path, bytes);
        }
    }

    private static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporarySuffix;
        try
        {
            using (var file = Disk.Create(temporary))
            {
                Disk.Write(file, bytes);
                Disk.Flush(file);
            }

            Disk.Rename(temporary, path);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>A folder that stands where the file, or its temporary file, is to be written.</summary>
    public static string? FolderInTheWay(string path) =>
        new[] { path, path + TemporarySuffix }.FirstOrDefault(Directory.Exists);

    /// <summary>Runs a write and tells whether it worked; a failure is only logged.</summary>
    public static bool Attempt(string what, Action write) => Attempt(what, write, out _);

    /// <summary>Runs a write and tells whether it worked; a failure is logged, and handed back.</summary>
    public static bool Attempt(string what, Action write, [NotNullWhen(false)] out Exception? failure)
    {
        try
        {
            write();
            failure = null;
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[DATA]: Could not save {what}. {error.Message}");
            failure = error;
            return false;
        }
    }

    /// <summary>
    /// Finishes a write that was cut short before its rename, when the temporary file is whole and there is no file
    /// in its place. Otherwise the file in its place, or none, is the one, and the temporary file goes.
    /// </summary>
    public static void Settle(string path, Func<string, bool> isWhole)
    {
        var temporary = path + TemporarySuffix;
        var kind = FileKinds.Of(temporary);
        if (kind == FileKind.None)
            return;

        try
        {
            // Only a regular file can be a write cut short, and only a file can be read to tell whether it is whole.
            if (kind == FileKind.Regular && FileKinds.Of(path) == FileKind.None && isWhole(temporary))
                Disk.Rename(temporary, path);
            else
                File.Delete(temporary);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[DATA]: Could not settle \"{temporary}\". {error.Message}");
        }
    }

    // A write cut short leaves a file that ends early, which no record survives.
    private static bool IsWhole<T>(string path)
        where T : class
    {
        try
        {
            SaveJson.Read<T>(Disk.Read(path));
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            return false;
        }
    }

    /// <returns>Where the file went; none when there was no file to move.</returns>
    private static string? Rescue(string path)
    {
        // A rename needs no room, so that neither a file too large to copy nor a full disk keeps the record from
        // starting afresh.
        string? aside = null;
        if (FileKinds.Of(path) is FileKind.Regular or FileKind.Empty)
            Disk.Rename(path, aside = AsideName(path));

        AwaitingRescue.Remove(path);
        return aside;
    }

    /// <summary>
    /// A name that hides no other file set aside: after the content, or, where this account may not read it, after
    /// what the folder says of it. Cut short where the name would be too long for the disk.
    /// </summary>
    private static string AsideName(string path)
    {
        string Named(string fingerprint) => Path.Join(
            Path.GetDirectoryName(path), WithSuffix(Path.GetFileName(path), AsideSuffix + fingerprint));

        try
        {
            return Named(Fingerprint(Disk.Read(path)));
        }
        catch (Exception error) when (IsFailure(error))
        {
            var file = new FileInfo(path);
            var stamp = $"{file.Length} {file.LastWriteTimeUtc.Ticks}";
            var name = Named(Fingerprint(stamp));
            for (var copy = 1; FileKinds.Of(name) != FileKind.None; copy++)
                name = Named(Fingerprint($"{stamp} {copy}"));
            return name;
        }
    }

    /// <summary>
    /// The name with the suffix, its stem cut short where the whole would pass the longest name that the systems' disks
    /// take, 255 bytes. The stem is cut at whole letters, and the extension is kept, which says what the file was.
    /// </summary>
    private static string WithSuffix(string name, string suffix)
    {
        var extension = Path.GetExtension(name);
        var room = LongestName - Encoding.UTF8.GetByteCount(extension + suffix);
        var stem = new StringBuilder();
        foreach (var letter in Path.GetFileNameWithoutExtension(name).EnumerateRunes())
        {
            room -= letter.Utf8SequenceLength;
            if (room < 0)
                break;
            stem.Append(letter.ToString());
        }

        return stem + extension + suffix;
    }

    private static string Fingerprint(string text) => Fingerprint(Encoding.UTF8.GetBytes(text));

    private static string Fingerprint(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6);
}
