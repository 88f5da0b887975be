using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>A back-end that appends its events, a line of JSON each, to a file in the data folder.</summary>
public abstract class EventJournal : StandIn
{
    private static readonly JsonSerializerOptions LineForm = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    [Authored] private string _fileName = null!;

    /// <summary>A file that reaches this size replaces the one before it, so at most twice this is kept.</summary>
    [Authored] private int _maxBytes = 256 * 1024;

    public string FilePath => Path.Combine(Application.DataFolder, "Analytics", _fileName + ".jsonl");

    protected void Append(string name, object? parameters, float? sum = null)
    {
        if (Fault != Fault.None)
            return;

        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(new Entry(Time.UtcNow, name, sum, parameters), LineForm), (byte)'\n',
        ];

        try
        {
            // Opening a named pipe to write waits for a reader, which holds up the frame for as long as none comes.
            if (FileKinds.Of(FilePath) == FileKind.Other)
                throw new IOException("It is no file.");

            var file = new FileInfo(FilePath);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > _maxBytes)
                file.MoveTo(FilePath + ".old", overwrite: true);

            File.AppendAllBytes(FilePath, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[ANALYTICS]: The event {name} was dropped. {error.Message}");
        }
    }

    private sealed record Entry(DateTime Time, string Name, float? Sum, object? Parameters);
}
