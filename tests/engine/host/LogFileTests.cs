/*
 * Drives the log on a real folder and reads back what it left there. Each test makes a headless
 * game for its data folder, opens a log in it, writes through the static Log and then inspects the
 * disk. The inner using matters: the log is disposed before its file is read.
 */
using Desktop;

namespace Engine.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void However_much_is_logged_the_latest_lines_are_kept_and_the_rest_makes_room()
    {
        using var game = new HeadlessGame();
        using (new LogFile(game.DataFolder, limitInBytes: 1000))
        {
            for (var line = 0; line < 1000; line++)
                Log.Warning($"line {line}");
        }

        var files = new DirectoryInfo(game.DataFolder).GetFiles();
        // An entry takes about 30 bytes, 21 of them time and level, so the loop writes near
        // 30,000. The upper bound shows that old entries went, the lower one that making room left
        // at least the limit's worth.
        Assert.InRange(files.Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("WARNING line 999", File.ReadLines(Path.Combine(game.DataFolder, "game.log")).Last());
    }

    // A trace's lines after the first begin with spaces, bar the one that marks where an awaited fault came from.
    [Theory]
    [InlineData("Could not save the level \"two\nlines\".", "Could not save the level \"two\\nlines\".")]
    [InlineData("a\r\nb\rc\u2028d", "a\\r\\nb\\rc\\u2028d")]
    [InlineData("tab\tbell\aescape\u001B[31mred\u0085", "tab\\tbell\\u0007escape\\u001B[31mred\\u0085")]
    [InlineData("trailing\n", "trailing\\n")]
    [InlineData(
        "System.IO.IOException: one\ntwo\n   at A()\r\n--- End of stack trace from previous location ---\n   at B()",
        "System.IO.IOException: one\\ntwo", "   at A()\\r\\n--- End of stack trace from previous location ---",
        "   at B()")]
    public void Every_line_of_the_log_begins_an_entry_with_its_time_or_continues_a_trace(
        string message, params string[] lines)
    {
        using var game = new HeadlessGame();
        using (new LogFile(game.DataFolder))
            Log.Warning(message);

        var written = File.ReadAllLines(Path.Combine(game.DataFolder, "game.log"));
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} WARNING ", written[0]);
        // The first line loses its 21 characters of time and level, which differ from run to run,
        // and the rest are compared whole. A break that was escaped instead of kept, or the
        // reverse, changes the number of lines.
        Assert.Equal(lines, (string[])[written[0]["00:00:00.000 WARNING ".Length..], .. written[1..]]);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_log_is_told_once_in_the_words_of_a_failed_save()
    {
        using var game = new HeadlessGame();
        var folder = Path.Combine(game.DataFolder, "game.log");
        Directory.CreateDirectory(folder);
        List<string> told = [];

        using (var log = new LogFile(game.DataFolder, whenUnwritable: told.Add))
        {
            Log.Warning("one");
            Log.Warning("two");
            // Two warnings fail but one report arrives, and Trouble holds the same text. The list
            // is compared again after disposal, so closing the log must not report a second time.
            Assert.Equal(log.Trouble, Assert.Single(told));
        }

        const string Sentence = "The log could not be written: a folder named \"game.log\" is in the way.";
        Assert.Equal([$"{Sentence} The folder is {game.DataFolder}"], told);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_copy_refused_the_folder_is_not_held_up_by_a_pipe_in_the_place_of_the_log()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes in a folder.");
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataFolder, "game.log");
        System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();

        // A writer that waits for a reader gets one after a while, so that the test fails rather than hangs.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The timer fires once, after ten seconds, and is disposed as soon as AddTo returns. A
        // call that blocks is thus released, and then fails the five-second bound.
        using (new System.Threading.Timer(_ => File.OpenRead(path).Dispose(), null, 10_000, -1))
            LogFile.AddTo(game.DataFolder, LogLevel.Warning, "already running");

        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 5);
    }
}
