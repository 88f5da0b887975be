using System.Runtime;
using Engine;
using Engine.Content;

namespace Desktop;

/// <summary>The game cannot start here, for a reason that one line explains to a player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

/// <summary>Runs the game from start to exit code, and turns whatever goes wrong into plain words.</summary>
public static class Launcher
{
    private const string ProfileName = "launch.profile";

    // Several times the notes of a launch, which come to about 150 KB.
    private const long ProfileAllowance = 1 << 20;

    /// <param name="begin">Asks for the first scene.</param>
    public static int Run(string dataFolder, int seed, Action begin)
    {
        DataFolder folder;
        try
        {
            folder = DataFolder.Claim(dataFolder);
        }
        catch (LaunchException refusal)
        {
            // The log may belong to the copy that holds the folder, which must not lose its own to this one, nor
            // count this copy's refusal among its own errors.
            LogFile.AddTo(dataFolder, LogLevel.Warning, refusal.Message);
            Complaint.Tell(refusal.Message);
            return 1;
        }

        // A log that cannot be written is said on standard error as soon as it is found, for whoever reads that.
        using (folder)
        using (var log = new LogFile(folder.Path, whenUnwritable: Complaint.Write))
        {
            try
            {
                return Play(folder, seed, begin, log);
            }
            catch (Exception refusal)
                when (refusal is LaunchException or ContentException or DirectoryNotFoundException)
            {
                Refuse(refusal.Message);
                return 1;
            }
            catch (Exception fault)
            {
                // A fault outside the frame loop, such as while the runtime is made.
                Log.Error(fault);
                Refuse(HadToStop(log));
                return 1;
            }
            finally
            {
                // Where nobody reads it, a box says it once the window is gone, as it says a save that failed then.
                if (log.Trouble is { } trouble)
                    Complaint.ShowWhereUnread(trouble);
            }
        }
    }

    /// <summary>Tells the player, and the log too, which is where the player is sent to look.</summary>
    private static void Refuse(string line)
    {
        Log.Error(line);
        Complaint.Tell(line);
    }

    private static int Play(DataFolder folder, int seed, Action begin, LogFile log)
    {
        Log.Info($"{Installation.Title} {Installation.Version}, seed {seed}");
        if (folder.Notice is { } notice)
            Log.Warning(notice);
        Installation.Content.ParseAhead();
        if (!PlayUntilClosed(folder.Path, seed, begin))
            return 0;

        // Only once all is saved, since the player may leave the box open, or end the game from outside.
        Refuse(HadToStop(log));
        return 1;
    }

    // A log that could not be written holds nothing to look at, which the player has been told.
    private static string HadToStop(LogFile log) => log.Trouble is null
        ? $"{Installation.Title} had to stop. The log is at {log.Path}"
        : $"{Installation.Title} had to stop.";

    /// <returns>Whether a fault that nothing foresaw ended the game.</returns>
    private static bool PlayUntilClosed(string dataFolder, int seed, Action begin)
    {
        using var runtime = new Runtime(Installation.Options(dataFolder, seed) with { OpenInBrowser = Browser.Open });
        try
        {
            // Before anything paints, while no other copy of the game can write into the folder.
            Cache.ClearParts(dataFolder);
            CompileAhead();

            // Opening a window is mostly waiting for the graphics driver, and it touches no content.
            var preloading = Task.Run(() => runtime.Content.Load<Scene>(runtime.Content.Project.Scenes[0]));
            using (var window = OpenWindow(runtime, meanwhile: preloading))
            {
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
            }

            return false;
        }
        catch (Exception exception) when (exception is not (LaunchException or ContentException))
        {
            Log.Error(exception);
            return true;
        }
        finally
        {
            // Such as progress that the last save could not keep either, which the window showed until now. Only now,
            // so that a box stands alone.
            if (runtime.ExitNotice is { } notice)
                Complaint.Tell(notice);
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
        // The runtime reads the last launch's notes as it starts on them, and the start would wait on a pipe there.
        var folder = Installation.CacheFolder("");
        var profile = Path.Combine(folder, ProfileName);
        if (!Cache.MakeWayFor(profile))
            return;

        // It writes its notes as the game ends, past the cache's own care for room, so their room is kept from the
        // start. They replace the last launch's, which noted about as much.
        var last = new FileInfo(profile);
        var lastSize = last.Exists ? last.Length : 0;
        if (!Cache.Reserve(folder, Math.Max(ProfileAllowance, 2 * lastSize) - lastSize))
            return;

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(ProfileName);
    }
}
