using System.Threading;

namespace Engine;

/// <summary>
/// The folder of what the game keeps only to save time, such as painted art and synthesised sounds, which it can always
/// make again. It never takes room from what the player saves: it writes nothing that would leave its disk with less
/// than a margin free, writes each entry whole or not at all, and is given up whole when a save finds the disk full.
/// </summary>
public static class Cache
{
    /// <summary>What the cache leaves free for the saves, the log and everything else on the disk.</summary>
    public const long MarginInBytes = 64L << 20;

    private const string FolderName = "Cache";
    private const string PartSuffix = ".part";

    // Disks hand out room in whole blocks, commonly of this size, whatever a file's length.
    private const long BlockSize = 4096;

    private static readonly Lock Gate = new();

    /// <summary>The room of entries being written now, and of what is to be written later, past the cache's care.</summary>
    private static long _claimed;

    /// <summary>Where the game that keeps its data in the folder caches things of one kind.</summary>
    public static string Folder(string dataFolder, string kind) => Path.Combine(dataFolder, FolderName, kind);

    /// <summary>Whether an entry of this size may be written into the folder now.</summary>
    public static bool HasRoomFor(string folder, long bytes) =>
        Disk.Current.FreeSpace(folder) is not { } free
        || free - Blocks(bytes) - Interlocked.Read(ref _claimed) >= MarginInBytes;

    /// <summary>
    /// Keeps room within the cache's share for a file that something else writes into the folder later, such as when
    /// the game ends; tells whether there was room.
    /// </summary>
    public static bool Reserve(string folder, long bytes) => TryClaim(folder, bytes, out _);

    /// <summary>Writes the entry whole, or leaves none, and tells which. A failure is never the caller's concern.</summary>
    public static bool TryWrite(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path)!;

        // The threads that paint write at once, and each must count the others' entries before they reach the disk.
        if (!TryClaim(folder, bytes.Length, out var room))
            return false;

        // Entries of the same name may be written at once too.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}{PartSuffix}";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = Disk.Current.Create(temporary))
                Disk.Current.Write(file, bytes);
            Disk.Current.Rename(temporary, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Forget(temporary);
            return false;
        }
        finally
        {
            Interlocked.Add(ref _claimed, -room);
        }
    }

    /// <summary>
    /// Deletes the parts of entries that a game ended while writing them. Only the game that holds the data folder may,
    /// before it writes entries of its own.
    /// </summary>
    public static void ClearParts(string dataFolder)
    {
        var root = Path.Combine(dataFolder, FolderName);
        try
        {
            if (!Directory.Exists(root))
                return;
            foreach (var file in Directory.EnumerateFiles(root, "*" + PartSuffix, SearchOption.AllDirectories))
            {
                if (IsPart(file))
                    Forget(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What is left stays harmless, and is tried again at the next launch.
        }
    }

    /// <summary>
    /// Clears the way for an entry that something else reads and writes, such as the runtime's notes of a launch: a
    /// pipe, a device or a socket there, or a link to one, goes, since whoever opens it could wait for ever. Tells
    /// whether the path is free for a file, which a folder there, or what may not be removed, keeps it from being.
    /// </summary>
    public static bool MakeWayFor(string path)
    {
        if (FileKinds.Of(path) != FileKind.Other)
            return true;

        try
        {
            // Only the path goes: a link's target is not the cache's.
            File.Delete(path);
            Log.Warning($"\"{path}\" was no file, and has made way for one.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"\"{path}\" is no file, and stays, so nothing is kept there: {e.Message}");
            return false;
        }
    }

    /// <summary>Deletes the whole cache of the data folder, to give its room to a save; tells whether there was one.</summary>
    public static bool GiveUp(string dataFolder)
    {
        var root = Path.Combine(dataFolder, FolderName);
        if (!Directory.Exists(root))
            return false;

        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file still open elsewhere stays; everything else has made room.
        }

        // Only now is there room for the line in the log.
        Log.Warning($"The disk of \"{dataFolder}\" is full, so the cache makes way for the saves.");
        return true;
    }

    private static bool TryClaim(string folder, long bytes, out long room)
    {
        room = Blocks(bytes);
        lock (Gate)
        {
            if (!HasRoomFor(folder, bytes))
                return false;
            Interlocked.Add(ref _claimed, room);
            return true;
        }
    }

    private static long Blocks(long bytes) => (bytes + BlockSize - 1) / BlockSize * BlockSize;

    // The entry's name, the number of the thread that wrote it, and the suffix: nothing else in the folder is ours.
    private static bool IsPart(string file)
    {
        var writer = Path.GetExtension(Path.GetFileNameWithoutExtension(file));
        return writer.Length > 1 && !writer.AsSpan(1).ContainsAnyExceptInRange('0', '9');
    }

    private static void Forget(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover part is no entry, and is never read.
        }
    }
}
