using Engine;

namespace Desktop;

/// <summary>
/// Writes the log to the data folder. Each run, and each full file, moves the one before it aside, so that the log
/// never takes more than two files' room. A log that cannot be written never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int DefaultLimit = 1 << 20;
    private const string FileName = "game.log";

    private static readonly System.Threading.Lock Adding = new();

    private readonly System.Threading.Lock _writing = new();
    private readonly int _limit;
    private StreamWriter? _writer;

    public LogFile(string folder, int limitInBytes = DefaultLimit)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        _limit = limitInBytes;
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_writing)
            Attempt(() => _writer?.Dispose());
    }

    /// <summary>
    /// Adds a line to the log in a folder that another game holds, without moving that game's log aside. Where the
    /// system keeps the file closed to others, nothing is written.
    /// </summary>
    public static void AddTo(string folder, LogLevel level, string message)
    {
        lock (Adding)
        {
            Attempt(() => File.AppendAllLines(System.IO.Path.Combine(folder, FileName), [Line(level, message)]));
        }
    }

    // One entry a line, whatever names the message holds.
    private static string Line(LogLevel level, string message) =>
        $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {LineText.Of(message)}";

    private void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            Attempt(() =>
            {
                if (_writer is null || _writer.BaseStream.Length >= _limit)
                    _writer = StartFile();

                // A copy that was refused the folder may have added its reason meanwhile.
                _writer.BaseStream.Seek(0, SeekOrigin.End);
                _writer.WriteLine(Line(level, message));
            });
        }
    }

    private StreamWriter StartFile()
    {
        _writer?.Dispose();
        _writer = null;
        if (File.Exists(Path))
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        var file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(file) { AutoFlush = true };
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // There is nowhere left to report this.
        }
    }
}
