using System.Security.Cryptography;
using System.Text.Json;

namespace Data;

/// <summary>Reads and writes a file so that no crash, full disk or damage costs the player what was there.</summary>
public static class SaveFile
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable-";

    /// <summary>Unreadable files of which no copy could be made yet.</summary>
    private static readonly HashSet<string> AwaitingRescue = [];

    public static Disk Disk { get; set; } = new();

    /// <summary>Whether the error is the disk's or the file's fault, rather than the program's.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    /// <summary>The file's record; none when the file is missing, empty or unreadable.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(path);
            return bytes.Length == 0 ? null : SaveJson.Read<T>(bytes);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[DATA]: Could not read \"{path}\". {error.Message}");
            AwaitingRescue.Add(path);
            Attempt($"a copy of \"{path}\"", () => Rescue(path));
            return null;
        }
    }

    /// <summary>Replaces the file whole or, raising the disk's error, not at all.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (AwaitingRescue.Contains(path))
            Rescue(path);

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

    /// <summary>Runs a write and tells whether it worked; a failure is only logged.</summary>
    public static bool Attempt(string what, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[DATA]: Could not save {what}. {error.Message}");
            return false;
        }
    }

    private static void Rescue(string path)
    {
        if (File.Exists(path))
        {
            // Named after its content: the same damage found at every launch is kept once, and no copy hides another.
            var bytes = File.ReadAllBytes(path);
            Write(path + AsideSuffix + Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6), bytes);
        }

        AwaitingRescue.Remove(path);
    }
}
