namespace Engine;

/// <summary>
/// The steps of reading and writing a file that can fail, apart from one another so that each failure can be
/// rehearsed, and the room left on a disk. The saves and the cache both write through the one in use.
/// </summary>
public class Disk
{
    // Unix's errno for a full disk and for a spent quota, and Windows's errors for a full disk.
    private const int NoSpace = 28;
    private const int LinuxQuotaSpent = 122;
    private const int MacQuotaSpent = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    private static readonly int[] FullCodes = OperatingSystem.IsWindows()
        ? [WindowsDiskFull, WindowsHandleDiskFull]
        : [NoSpace, OperatingSystem.IsMacOS() ? MacQuotaSpent : LinuxQuotaSpent];

    /// <summary>The one that the game writes through.</summary>
    public static Disk Current { get; set; } = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write);

    public virtual void Write(Stream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>The bytes that may still be written to the disk that holds the path; null where it cannot be told.</summary>
    public virtual long? FreeSpace(string path)
    {
        try
        {
            // The system answers only for a folder that exists.
            var folder = Path.GetFullPath(path);
            while (!Directory.Exists(folder))
                folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException(path);
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether the error says that the disk has no room left for the writer.</summary>
    public static bool IsFull(Exception error) => error is IOException && FullCodes.Contains(error.HResult);

    /// <summary>Whether the error says that the writer may not write there: a folder closed to it, or a read-only disk.</summary>
    public static bool IsClosed(Exception error) => error is UnauthorizedAccessException
        || error is IOException && error.HResult == (OperatingSystem.IsWindows() ? WindowsWriteProtected : ReadOnlyFileSystem);
}
