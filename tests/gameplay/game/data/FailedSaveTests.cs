/*
 * Makes saving fail in several ways and checks the notice on screen, the exit notice, the log and
 * the files. A test boots the game, changes a setting so that there is something to save, refuses
 * the disk and then triggers saves by taking the focus away. Refusals come from a disk that throws
 * or from real folders put in the way. Disk.Current is shared by the whole process, so it has to
 * be restored after each test.
 */
using Data;
using UI;

namespace Gameplay.Tests;

/// <summary>A save that cannot keep the player's progress is told, and the telling goes once a save keeps it again.</summary>
public sealed class FailedSaveTests : IDisposable
{
    /// <summary>
    /// The code for a full disk is an HRESULT on Windows and errno 28 elsewhere. The hexadecimal
    /// value is above int.MaxValue, hence the unchecked cast.
    /// </summary>
    private static readonly int FullCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    private readonly HeadlessGame _game = new();

    /// <summary>
    /// The first text selects the refusal in Refuse; the second is the reason the player must read.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "full", "the disk is full" },
        { "closed", "the folder cannot be written" },
        { "folder", "a folder named \"Settings.json\" is in the way" },
        { "temporary folder", "a folder named \"Settings.json.tmp\" is in the way" },
        { "file", "\"Settings.json\" may not be written over" },
    };

    /// <summary>
    /// Looked up on each use, so after a restart it is the notice of the game now running.
    /// </summary>
    private SaveFailureNotice Notice => _game.Find<SaveFailureNotice>();

    private string SettingsPath => Path.Combine(_game.DataFolder, "Settings.json");

    public void Dispose()
    {
        // The ordinary disk comes back first, so neither the closing game nor a later test meets
        // the refusing one.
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

        // Each loss of focus tries again, which is why two failures are expected in the log while
        // the notice holds its message once.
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
        // The setting changed during the refusal was kept in memory and reaches the file with the
        // first save that works.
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
        // Setting the level saves that record alone and succeeds, but the sound setting is still
        // unsaved, so the notice must stay until a full save.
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

        // Restarting closes the game while a level is running, where leaving the level and
        // quitting could each ask for a save; one attempt per record is expected.
        _game.Restart();

        Assert.Single(_game.LogLines, line => line.Text.StartsWith("[DATA]: Could not save Shop Data."));
    }

    [Fact]
    public void A_record_that_can_be_neither_read_nor_moved_aside_is_named_and_kept_as_it_is()
    {
        _game.BootAsRegular();
        _game.ExpectError("[DATA]");
        File.WriteAllText(SettingsPath, "another account's");
        // Creating files is still allowed, so only the game's own care keeps it from replacing a
        // record it could neither read nor rename.
        Disk.Current = new RefusingDisk(Denied, refusesCreating: false, refusesRenaming: true, refusesReading: true);

        _game.Restart();
        _game.BootAsRegular();
        GameDataManager.Instance.GameSettings.Sound = false;
        LoseFocus();

        Assert.Single(_game.LogLines, line => line.Text.StartsWith($"[DATA]: Could not read \"{SettingsPath}\"."));
        Assert.Equal("Your progress could not be saved: \"Settings.json\" can be neither read nor moved aside.\n"
            + _game.DataFolder, Notice.Text);
        // File is used here because Disk.Current still refuses to read.
        Assert.Equal("another account's", File.ReadAllText(SettingsPath));
    }

    private static UnauthorizedAccessException Denied => new("Access to the path is denied.");

    /// <summary>
    /// The folder cases leave the ordinary disk in place and block the path itself, which needs no
    /// file of that name to exist yet, as CreateDirectory would throw. For "file" the temporary
    /// file can be written but not renamed over the record. The other two already fail on creating,
    /// with exceptions that differ in type and code.
    /// </summary>
    private void Refuse(string refusal)
    {
        if (refusal is "folder" or "temporary folder")
            Directory.CreateDirectory(refusal == "folder" ? SettingsPath : SettingsPath + ".tmp");
        else if (refusal == "file")
            Disk.Current = new RefusingDisk(Denied, refusesCreating: false, refusesRenaming: true);
        else
            Disk.Current = new RefusingDisk(refusal == "full" ? new IOException("No space left on device", FullCode)
                : Denied);
    }

    /// <summary>
    /// Undoes every kind of refusal, whichever was used. Only folders are removed, so a saved
    /// Settings.json survives, and a folder with something in it would make Delete throw.
    /// </summary>
    private void Allow()
    {
        Disk.Current = new Disk();
        foreach (var folder in new[] { SettingsPath, SettingsPath + ".tmp" }.Where(Directory.Exists))
            Directory.Delete(folder);
    }

    /// <summary>
    /// Losing focus makes the game save. The focus is not given back in between, yet a repeated
    /// call still counts as a new attempt.
    /// </summary>
    private void LoseFocus()
    {
        _game.Runtime.SetFocus(false);
        _game.RunFrames(1);
    }

    /// <summary>A disk that takes no file at all, or refuses other steps, as the player's account may be refused.</summary>
    private sealed class RefusingDisk(
        Exception refusal, bool refusesCreating = true, bool refusesRenaming = false, bool refusesReading = false)
        : Disk
    {
        /// <summary>
        /// Each step either throws the given exception or goes to the real disk, so files written
        /// under a partial refusal do exist.
        /// </summary>
        public override Stream Create(string path) => refusesCreating ? throw refusal : base.Create(path);

        public override void Rename(string from, string to)
        {
            if (refusesRenaming)
                throw refusal;
            base.Rename(from, to);
        }

        public override byte[] Read(string path) => refusesReading ? throw refusal : base.Read(path);
    }
}
