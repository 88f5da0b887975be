using Engine;

namespace Desktop;

/// <summary>
/// The data folder, held by one running game at a time so that two cannot overwrite each other's saves.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public string Path { get; }

    /// <summary>What the claim had to put right, for the log; none when the folder was as the game left it.</summary>
    public string? Notice { get; private init; }

    /// <summary>Holds the folder, or refuses in words that a player can act on.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            return Lock(MakeWritable(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Saving makes new files, so a folder that takes none would lose all progress without a word.</summary>
    private static string MakeWritable(string path)
    {
        var folder = Directory.CreateDirectory(path).FullName;
        var trial = System.IO.Path.Combine(folder, $"trial-{Environment.ProcessId}");
        File.Create(trial, 1, FileOptions.DeleteOnClose).Dispose();
        return folder;
    }

    private static DataFolder Lock(string folder)
    {
        var file = System.IO.Path.Combine(folder, LockName);
        var notice = MakeWayForLock(file) ? $"\"{file}\" was no file, and a lock file has taken its place." : null;
        try
        {
            // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clean up.
            var held = File.Open(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(folder, held) { Notice = notice };
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"{Installation.Title} is already running with the data folder '{folder}'.");
        }
    }

    /// <summary>
    /// Removes a pipe, a device or a socket where the lock belongs, or a link to one, and tells whether there was one.
    /// Opening a pipe waits for ever, and a device lends its lock to whatever else locks it. The lock file holds
    /// nothing and is the game's own, so the player would expect the game to put it right, as it makes a missing one;
    /// and no running copy holds its lock on anything but a file. A folder there may hold anything: it stays, and
    /// the folder is refused.
    /// </summary>
    private static bool MakeWayForLock(string file)
    {
        if (Directory.Exists(file))
            throw new IOException($"a folder named \"{LockName}\" is in the way.");
        if (FileKinds.Of(file) != FileKind.Other)
            return false;

        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"\"{LockName}\" in it is no file, and cannot be replaced. {exception.Message}");
        }
    }
}
