/*
 * Puts a plain file where the levels folder belongs and boots the headless game twice with a
 * restart between, expecting one logged complaint per boot and the file's text left as it was.
 */
using Data;

namespace Gameplay.Tests;

public sealed class LevelsFolderTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_file_in_the_place_of_the_levels_folder_is_told_at_each_launch_and_stays()
    {
        var path = Path.Combine(_game.DataFolder, DataConstants.LevelsFolder);
        File.WriteAllText(path, "the player's own");
        _game.ExpectError("is no folder");

        _game.Boot();
        _game.Restart();
        _game.Boot();

        Assert.Equal(2, _game.LogLines.Count(line => line.Text.Contains($"\"{path}\" is no folder")));
        Assert.Equal("the player's own", File.ReadAllText(path));
    }
}
