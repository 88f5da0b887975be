using Engine;
using Engine.Content;

namespace Desktop;

/// <summary>The game cannot start here, for a reason that one line explains to a player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

/// <summary>Runs the game from start to exit code, and turns whatever goes wrong into plain words.</summary>
public static class Launcher
{
    /// <param name="begin">Asks for the first scene.</param>
    public static int Run(string dataFolder, int seed, Action begin)
    {
        try
        {
            using var folder = DataFolder.Claim(dataFolder);
            using var log = new LogFile(folder.Path);
            return Play(folder.Path, seed, begin, log);
        }
        catch (Exception exception) when (exception is LaunchException or ContentException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Play(string dataFolder, int seed, Action begin, LogFile log)
    {
        Log.Info($"{Installation.Title} {Installation.Version}, seed {seed}");
        using var runtime = new Runtime(Installation.Options(dataFolder, seed) with { OpenInBrowser = Browser.Open });
        try
        {
            using var window = MainWindow.Open(runtime);
            begin();
            window.Run();
            return 0;
        }
        catch (Exception exception) when (exception is not (LaunchException or ContentException))
        {
            Log.Error(exception);
            Console.Error.WriteLine($"{Installation.Title} had to stop. The log is at {log.Path}");
            return 1;
        }
        finally
        {
            // The game saves when it loses focus, so every way out goes through here.
            runtime.SetFocus(false);
        }
    }
}
