using Desktop;

namespace Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("boarded-up-").FullName;

    private string LockFile => Path.Combine(_folder, "running.lock");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Opening a pipe to write waits for a reader, and a device lends its lock to whatever else locks it.
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a device")]
    public void What_is_no_file_in_the_place_of_the_lock_makes_way_for_one_that_holds(string what)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes or devices in a folder.");
        if (what == "a device")
            File.CreateSymbolicLink(LockFile, "/dev/null");
        else
            System.Diagnostics.Process.Start("mkfifo", [LockFile]).WaitForExit();

        // A claim that waits for a reader gets one after a while, so that the test fails rather than hangs.
        using (new System.Threading.Timer(_ => File.OpenRead(LockFile).Dispose(), null, 10_000, -1))
        using (var held = DataFolder.Claim(_folder))
        {
            Assert.Equal(FileKind.Empty, FileKinds.Of(LockFile));
            Assert.Contains("was no file", held.Notice);
            Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => DataFolder.Claim(_folder)).Message);
        }

        using (var again = DataFolder.Claim(_folder))
            Assert.Null(again.Notice);
        Assert.True(File.Exists("/dev/null"));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_refused_in_words_and_left_as_it_is()
    {
        Directory.CreateDirectory(Path.Combine(LockFile, "something"));

        var refusal = Assert.ThrowsAny<Exception>(() => DataFolder.Claim(_folder));

        Assert.Equal($"The data folder '{_folder}' cannot be used: a folder named \"running.lock\" is in the way.",
            refusal.Message);
        Assert.True(Directory.Exists(Path.Combine(LockFile, "something")));
    }
}
