using Data;
using Engine;

namespace Desktop;

/// <summary>
/// Writes the log to the data folder. Each run, and each full file, moves the one before it aside, so that the log
/// never takes more than two files' room. A log that cannot be written never stops the game, and is told once.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int DefaultLimit = 1 << 20;
    private const string FileName = "game.log";

    private static readonly System.Threading.Lock Adding = new();

    private readonly System.Threading.Lock _writing = new();
    private readonly string _folder;
    private readonly int _limit;
    private readonly Action<string>? _whenUnwritable;
    private StreamWriter? _writer;

    /// <param name="whenUnwritable">Told, once, why the log cannot be written, in words for the player.</param>
    public LogFile(string folder, int limitInBytes = DefaultLimit, Action<string>? whenUnwritable = null)
    {
        _folder = folder;
        Path = System.IO.Path.Combine(folder, FileName);
        _limit = limitInBytes;
        _whenUnwritable = whenUnwritable;
        Log.Written += Write;
    }

    public string Path { get; }

    /// <summary>Why the log could not be written, from the first line that was lost on.</summary>
    public string? Trouble { get; private set; }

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
        var path = System.IO.Path.Combine(folder, FileName);

        // Opening a pipe to write waits for a reader, which would hold up the refusal that this line is about.
        if (FileKinds.Of(path) == FileKind.Other)
            return;

        lock (Adding)
        {
            Attempt(() => File.AppendAllLines(path, [Line(level, message)]));
        }
    }

    // One entry a line, whatever names the message holds.
    private static string Line(LogLevel level, string message) =>
        $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {LineText.Of(message)}";

    private void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            var error = Attempt(() =>
            {
                if (_writer is null || _writer.BaseStream.Length >= _limit)
                    _writer = StartFile();

                // A copy that was refused the folder may have added its reason meanwhile.
                _writer.BaseStream.Seek(0, SeekOrigin.End);
                _writer.WriteLine(Line(level, message));
            });

            if (error is null || Trouble is not null)
                return;

            // In the words that tell a failed save, since the player sees to both alike.
            var reason = SaveFailure.Of(error, Path, _folder).Reason;
            Trouble = $"The log could not be written: {reason}. The folder is {_folder}";
            _whenUnwritable?.Invoke(Trouble);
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

    /// <returns>The error that kept the write from the disk, if one did.</returns>
    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return exception;
        }
    }
}
