using Data;
using UI;

namespace Gameplay.Tests;

/// <summary>A save that cannot keep the player's progress is told, and the telling goes once a save keeps it again.</summary>
public sealed class FailedSaveTests : IDisposable
{
    private static readonly int FullCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    private readonly HeadlessGame _game = new();

    public static TheoryData<string, string> Refusals => new()
    {
        { "full", "the disk is full" },
        { "closed", "the folder cannot be written" },
        { "folder", "a folder named \"Settings.json\" is in the way" },
    };

    private SaveFailureNotice Notice => _game.Find<SaveFailureNotice>();

    private string SettingsPath => Path.Combine(_game.DataFolder, "Settings.json");

    public void Dispose()
    {
        Disk.Current = new Disk();
        _game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_that_keeps_nothing_is_told_on_screen_and_at_the_exit_until_one_keeps_everything(
        string refusal, string reason)
    {
        _game.BootAsRegular();
        _game.ExpectError("Could not save");
        Refuse(refusal);
        GameDataManager.Instance.GameSettings.Sound = false;

        LoseFocus();
        LoseFocus();

        var words = $"Your progress could not be saved: {reason}.";
        Assert.Equal($"{words}\n{_game.DataFolder}", Notice.Text);
        Assert.Equal($"{words} The folder is {_game.DataFolder}", Application.ExitNotice);
        Assert.Equal(2, _game.LogLines.Count(line => line.Text.StartsWith("[DATA]: Could not save Settings.")));

        Allow();
        LoseFocus();

        Assert.Equal("", Notice.Text);
        Assert.Null(Application.ExitNotice);
        Assert.Contains("\"_sound\":false", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void The_last_edited_level_kept_alone_does_not_hide_that_the_rest_is_still_unsaved()
    {
        _game.BootAsRegular();
        _game.ExpectError("Could not save");
        Refuse("full");
        GameDataManager.Instance.GameSettings.Sound = false;
        LoseFocus();

        Allow();
        var level = _game.Content.Load<LevelDataContainer>("levels/test-room").Data;
        GameDataManager.Instance.LastEditedLevel = GameDataManager.Instance.CreateUserLevel(level.MapID, level);

        Assert.NotEqual("", Notice.Text);
        LoseFocus();
        Assert.Equal("", Notice.Text);
    }

    [Fact]
    public void Closing_the_game_in_a_level_tries_each_record_once()
    {
        _game.BootAsRegular();
        _game.StartLevel(_game.Content.Load<LevelDataContainer>("levels/test-room").Data);
        _game.RunUntilPlayable();
        _game.ExpectError("Could not save");
        Refuse("closed");

        _game.Restart();

        Assert.Single(_game.LogLines, line => line.Text.StartsWith("[DATA]: Could not save Shop Data."));
    }

    private void Refuse(string refusal)
    {
        if (refusal == "folder")
            Directory.CreateDirectory(SettingsPath);
        else
            Disk.Current = new RefusingDisk(refusal == "full" ? new IOException("No space left on device", FullCode)
                : new UnauthorizedAccessException("Access to the path is denied."));
    }

    private void Allow()
    {
        Disk.Current = new Disk();
        if (Directory.Exists(SettingsPath))
            Directory.Delete(SettingsPath);
    }

    private void LoseFocus()
    {
        _game.Runtime.SetFocus(false);
        _game.RunFrames(1);
    }

    /// <summary>A disk that takes no file at all.</summary>
    private sealed class RefusingDisk(Exception refusal) : Disk
    {
        public override Stream Create(string path) => throw refusal;
    }
}
