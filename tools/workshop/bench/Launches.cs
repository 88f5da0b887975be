/*
 * Starts the built programs as separate processes and compares how long the game takes to reach
 * its menu with how long an empty window takes to appear. Measure first runs the siege window for
 * its peak memory, then launches the game once untimed, and only then takes the timed pairs. All
 * the game launches share one temporary data folder, so the caches filled by the early runs serve
 * the later ones; the folder is deleted whatever happens.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Game;

namespace Workshop;

/// <summary>Times and weighs real processes with real windows.</summary>
internal static class Launches
{
    private const int Rounds = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The launch's time over an empty window's, and a siege's peak memory; null without a display.</summary>
    public static (double StartRatio, double Megabytes)? Measure()
    {
        var folder = Directory.CreateTempSubdirectory("boarded-up-").FullName;
        try
        {
            // This also fills the art cache, and the launch after it leaves the list of methods to compile ahead.
            if (Read(Start("Workshop", SiegeWindowCommand.Verb, folder)) is not { } peakBytes)
                return null;
            TimeToMenu(folder);

            // Each ratio pairs two launches made one after the other, and the middle of the three
            // is kept.
            var ratios = Enumerable.Range(0, Rounds).Select(_ => TimeToMenu(folder) / TimeToEmptyWindow()).Order();
            // Bytes become megabytes of 1,048,576, so 52428800 gives 50.
            return (ratios.ElementAt(Rounds / 2), double.Parse(peakBytes) / (1 << 20));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static TimeSpan TimeToEmptyWindow()
    {
        var watch = Stopwatch.StartNew();
        using var window = Start("Workshop", EmptyWindowCommand.Verb);
        window.StandardOutput.ReadLine();
        // The clock stops at the first line of output, so closing the window isn't timed.
        watch.Stop();
        window.WaitForExit();
        return watch.Elapsed;
    }

    private static TimeSpan TimeToMenu(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "game.log");
        // The folder is reused, so a log left by the previous launch would already hold the menu
        // line and end the wait at once.
        File.Delete(log);

        var watch = Stopwatch.StartNew();
        using var game = Start("BoardedUp", "--data-dir", dataFolder);
        while (!File.Exists(log) || !ReadShared(log).Contains($"Showing {GameInitializer.MAIN_MENU_SCENE}"))
        {
            // The wait doubles as the pause between polls and as the check for a game that has
            // died; it makes the timing coarse by about 5 ms.
            if (game.WaitForExit(TimeSpan.FromMilliseconds(5)) || watch.Elapsed > Patience)
                throw new PlayException("The game never reached its main menu.");
        }

        watch.Stop();
        Close(game);
        return watch.Elapsed;
    }

    /// <summary>Asks the game to close as the window's close button does, so that it saves its caches.</summary>
    private static void Close(Process game)
    {
        if (OperatingSystem.IsWindows())
            game.CloseMainWindow();
        else
            _ = Terminate(game.Id, signal: 15);
        // A game that ignores the request for two minutes is killed, so the wait can't hang.
        if (!game.WaitForExit(Patience))
            game.Kill();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int process, int signal);

    private static string ReadShared(string path)
    {
        // Write sharing is needed because the game still has the log open while it is read.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static string? Read(Process process)
    {
        using (process)
        {
            // Draining the error stream keeps a talkative process from blocking on a full pipe
            // while its output is awaited.
            process.BeginErrorReadLine();
            var line = process.StandardOutput.ReadLine();
            process.WaitForExit();
            return line;
        }
    }
}
