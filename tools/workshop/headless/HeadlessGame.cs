using System.Reflection;
using System.Runtime.CompilerServices;
using Desktop;
using Engine;
using Engine.Content;

namespace Workshop;

/// <summary>
/// Something went wrong in a headless game: it logged an error, or what was waited for did not happen.
/// </summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The real game without a window, a renderer or speakers, run frame by frame as fast as it will go. It starts on an
/// empty stage. Any logged error that was not announced with <see cref="ExpectError"/> ends the run.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _surprises = [];
    private bool _hasFailed;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        UtcNow = Options.UtcStart;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("boarded-up-").FullName;
        Runtime = StartRuntime();
        Log.Written += Record;
    }

    /// <summary>Raised after each frame, for whoever films or measures the run.</summary>
    public event Action? FrameEnded;

    public HeadlessOptions Options { get; }

    public Runtime Runtime { get; private set; }

    public ContentLibrary Content => Runtime.Content;

    public string DataFolder { get; }

    /// <summary>The date as the game sees it. Set it to let days go by.</summary>
    public DateTime UtcNow { get; set; }

    public IReadOnlyList<(LogLevel Level, string Text)> LogLines => _log;

    /// <summary>The addresses that the game asked a browser to open.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>A game with a few extra content files.</summary>
    public static HeadlessGame With(params (string Path, string Text)[] files) =>
        new(new HeadlessOptions { Files = files });

    public void LoadScene(string name)
    {
        Scenes.Load(name).Forget();
        RunFrames(1);
    }

    public SceneObject Place(string template, float x = 0, float y = 0) =>
        Content.Load<Template>(template).Instantiate(new Vector2(x, y));

    /// <summary>Places a template and gives the first component of a type in it.</summary>
    public T Place<T>(string template, float x = 0, float y = 0) where T : class =>
        Place(template, x, y).GetInChildren<T>(includeInactive: true)
            ?? throw Failure($"'{template}' has no {typeof(T).Name}.");

    public T Find<T>() where T : class =>
        Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true)
        ?? throw Failure($"The scene has no {typeof(T).Name}.");

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(1.0 / Options.FrameRate);
    }

    /// <summary>Runs for this much unscaled time.</summary>
    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    public void RunFrame(double seconds)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        Runtime.Tick(seconds);
        FrameEnded?.Invoke();
        FailOnSurprises();
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            RunFrames(1);
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw Failure($"After {seconds} s, still not: {what}");
    }

    /// <summary>Allows errors that contain the text, and demands at least one before the game is disposed.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Closes the game as a player would, and starts it on an empty stage with the same data folder.</summary>
    public void Restart()
    {
        Runtime.SetFocus(false);
        Runtime.Dispose();
        Runtime = StartRuntime();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (Options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);

        // A second exception would hide the one that is already on its way out.
        if (_hasFailed)
            return;

        FailOnSurprises();
        var errors = _log.FindAll(line => line.Level == LogLevel.Error);
        if (_expectedErrors.Find(text => !errors.Exists(line => line.Text.Contains(text))) is { } missing)
            throw Failure($"No error was logged that says '{missing}'.");
    }

    /// <summary>Tests bring components of their own.</summary>
    private static Assembly[] TestAssemblies =>
        Assembly.GetEntryAssembly() is { } entry && entry != typeof(HeadlessGame).Assembly ? [entry] : [];

    private Runtime StartRuntime()
    {
        var shipped = Installation.Options(DataFolder, Options.Seed);
        var options = shipped with
        {
            Content = Options.Files.Count == 0 ? shipped.Content : shipped.Content.With(Options.Files),
            Assemblies = [.. shipped.Assemblies, .. TestAssemblies],
            UtcClock = () => UtcNow,
            IsDevelopmentBuild = Options.IsDevelopmentBuild,
            OpenInBrowser = OpenedAddresses.Add,
            Outlines = Options.Outlines,
        };
        return new Runtime(options) { ScreenSize = Options.ScreenSize };
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * Options.FrameRate);

    private void Record(LogLevel level, string text)
    {
        _log.Add((level, text));
        if (level == LogLevel.Error && !_expectedErrors.Exists(text.Contains))
            _surprises.Add(text);
    }

    private void FailOnSurprises()
    {
        if (_surprises.Count == 0)
            return;

        var errors = string.Join('\n', _surprises.Distinct());
        _surprises.Clear();
        throw Failure($"The game logged an error:\n{errors}");
    }

    private PlayException Failure(string message)
    {
        _hasFailed = true;
        return new PlayException(message);
    }
}
