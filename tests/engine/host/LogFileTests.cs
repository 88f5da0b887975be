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
        Assert.InRange(files.Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("WARNING line 999", File.ReadLines(Path.Combine(game.DataFolder, "game.log")).Last());
    }
}
