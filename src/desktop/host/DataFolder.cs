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
        var lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clean up.
            return new DataFolder(
                Directory.CreateDirectory(path).FullName,
                new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"{Installation.Title} is already running with the data folder '{path}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
