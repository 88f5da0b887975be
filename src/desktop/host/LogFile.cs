using Engine;

namespace Desktop;

/// <summary>
/// Writes the log to the data folder. Each run, and each full file, moves the one before it aside, so that the log
/// never takes more than two files' room. A log that cannot be written never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int DefaultLimit = 1 << 20;

    private readonly System.Threading.Lock _writing = new();
    private readonly int _limit;
    private StreamWriter? _writer;

    public LogFile(string folder, int limitInBytes = DefaultLimit)
    {
        Path = System.IO.Path.Combine(folder, "game.log");
        _limit = limitInBytes;
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => _writer?.Dispose());
    }

    private void Write(LogLevel level, string message) => Attempt(() =>
    {
        if (_writer is null || _writer.BaseStream.Length >= _limit)
            _writer = StartFile();
        _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}");
    });

    private StreamWriter StartFile()
    {
        _writer?.Dispose();
        _writer = null;
        if (File.Exists(Path))
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        return new StreamWriter(Path) { AutoFlush = true };
    }

    private void Attempt(Action write)
    {
        try
        {
            lock (_writing)
                write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this.
        }
    }
}
