/*
 * Checks how the cache clears leftovers and frees a path for writing, on real files in a temporary
 * folder. The test framework makes a new instance for each case, so each has its own folder, which
 * Dispose deletes with all it holds. Both tests prepare the disk, make one call to Cache and look
 * at what remains.
 */
namespace Engine.Tests;

public sealed class CacheTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("boarded-up-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Fact]
    public void What_a_launch_killed_while_writing_left_goes_at_the_next_and_nothing_else_does()
    {
        // Only names that end in a dot, digits and ".part" go, at any depth and in the root too. A
        // missing number, or one with a letter in it as in "x1", keeps the file.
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
        // Both sides are sorted, because a directory listing promises no order.
        Assert.Equal(kept.Order(), left.Order());
    }

    // What the runtime opens at the start and at the exit of a launch, where a pipe would hold up either for ever.
    [Theory]
    [InlineData("a pipe", true, FileKind.None)]
    [InlineData("a device", true, FileKind.None)]
    [InlineData("a folder", false, FileKind.Other)]
    [InlineData("a file", true, FileKind.Regular)]
    public void What_is_no_file_makes_way_for_an_entry_that_the_runtime_writes(
        string what, bool isFree, FileKind left)
    {
        var path = Path.Combine(Cache.Folder(_dataFolder, ""), "launch.profile");
        // A pipe, link or file can only be made in a folder that exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file":
                File.WriteAllText(path, "notes");
                break;
            default:
                Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes or devices in a folder.");
                // A link stands in for a device, since making a real one takes special rights.
                if (what == "a device")
                    File.CreateSymbolicLink(path, "/dev/null");
                else
                    System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
        }

        // A pipe or device is removed and an ordinary file may stay, so the path is free in each
        // of those cases. A folder is left alone and the answer is false.
        Assert.Equal(isFree, Cache.MakeWayFor(path));
        Assert.Equal(left, FileKinds.Of(path));
        // Only the link may be deleted, not the device it points to.
        Assert.True(File.Exists("/dev/null") || OperatingSystem.IsWindows());
    }
}
