namespace Engine.Tests;

public sealed class CacheTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("boarded-up-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Fact]
    public void What_a_launch_killed_while_writing_left_goes_at_the_next_and_nothing_else_does()
    {
        string[] torn = ["art/0060a8c9b879.12.part", "art/0060a8c9b879.7.part", "sounds/ui.click.pcm.3.part", "a.1.part"];
        string[] kept = ["art/0060a8c9b879", "art/notes.part", "art/0060a8c9b879.x1.part", "sounds/.part"];
        foreach (var name in torn.Concat(kept))
        {
            var path = Path.Combine(Cache.Folder(_dataFolder, ""), name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }

        Cache.ClearParts(_dataFolder);

        var left = Directory.GetFiles(Cache.Folder(_dataFolder, ""), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Cache.Folder(_dataFolder, ""), file).Replace('\\', '/'));
        Assert.Equal(kept.Order(), left.Order());
    }
}
