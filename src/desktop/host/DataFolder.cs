namespace Desktop;

/// <summary>
/// The data folder, held by one running game at a time so that two cannot overwrite each other's saves.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public string Path { get; }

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
        var file = System.IO.Path.Combine(folder, "running.lock");
        try
        {
            // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clean up.
            return new DataFolder(folder, File.Open(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"{Installation.Title} is already running with the data folder '{folder}'.");
        }
    }
}
