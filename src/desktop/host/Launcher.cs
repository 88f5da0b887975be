using System.Runtime;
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
        catch (Exception exception)
            when (exception is LaunchException or ContentException or DirectoryNotFoundException)
        {
            Complaint.Tell(exception.Message);
            return 1;
        }
    }

    private static int Play(string dataFolder, int seed, Action begin, LogFile log)
    {
        Log.Info($"{Installation.Title} {Installation.Version}, seed {seed}");
        Installation.Content.ParseAhead();
        if (!PlayUntilClosed(dataFolder, seed, begin))
            return 0;

        // Only once all is saved, since the player may leave the box open, or end the game from outside.
        Complaint.Tell($"{Installation.Title} had to stop. The log is at {log.Path}");
        return 1;
    }

    /// <returns>Whether a fault that nothing foresaw ended the game.</returns>
    private static bool PlayUntilClosed(string dataFolder, int seed, Action begin)
    {
        using var runtime = new Runtime(Installation.Options(dataFolder, seed) with { OpenInBrowser = Browser.Open });
        try
        {
            CompileAhead();

            // Opening a window is mostly waiting for the graphics driver, and it touches no content.
            var preloading = Task.Run(() => runtime.Content.Load<Scene>(runtime.Content.Project.Scenes[0]));
            using var window = OpenWindow(runtime, meanwhile: preloading);
            try
            {
                ArtPreparation.RunOnce(then: begin);
                window.Run();
            }
            finally
            {
                // The game saves when it loses focus, so every way out of it goes through here. This comes before
                // the window is taken down, since a fault in the libraries below can end the process there.
                runtime.SetFocus(false);
            }

            return false;
        }
        catch (Exception exception) when (exception is not (LaunchException or ContentException))
        {
            Log.Error(exception);
            return true;
        }
    }

    private static MainWindow OpenWindow(Runtime runtime, Task meanwhile)
    {
        try
        {
            return MainWindow.Open(runtime);
        }
        finally
        {
            meanwhile.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Lets the runtime compile, on spare cores, the methods that the last launch turned out to need.
    /// </summary>
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(Installation.CacheFolder(""));
        ProfileOptimization.StartProfile("launch.profile");
    }
}
