/*
 * Exercises saving and loading of the player's data through real files in the data folder of a
 * headless game. The tests put files there or change records through GameDataManager, then compare
 * the bytes on disk, the log lines or the records read back after a restart. Most reach the
 * manager through Load, which skips the boot, while others boot the game in full. Failures are
 * brought about by replacing the static Disk.Current with one of the nested disks, and Dispose
 * puts a plain one back.
 */
using System.Text;
using CsCheck;
using Data;
using Desktop;
using Desktop.Rendering;
using EconomySystem;
using Engine.Audio;
using Engine.Graphics;
using Game;
using Meta;
using Quests;
using Shopping;

namespace Gameplay.Tests;

public sealed class SaveFileTests : IDisposable
{
    // With the suffix of a file set aside, longer than any disk takes a name.
    private const string LongName =
        "a-level-named-at-such-length-that-nothing-can-be-added-to-its-name-without-passing-what-a-disk-takes-"
        + "a-level-named-at-such-length-that-nothing-can-be-added-to-its-name-without-passing-what-a-disk-takes-"
        + "and-on-to-its-two-hundred-and-forty-fifth-b";

    private readonly HeadlessGame _game = new();

    private static GameDataManager Saved => GameDataManager.Instance;

    public void Dispose()
    {
        // Disk.Current is static and would outlast the test, so the plain disk returns first and
        // disposing the game meets no arranged failure.
        Disk.Current = new Disk();
        _game.Dispose();
    }

    [Fact]
    public async Task Each_file_is_written_exactly_like_its_example()
    {
        var data = await Load();
        data.LevelsData.SetLevelState("Farmhouse", true, 3);
        // The lower value must not replace the earlier one: the example expects a _complexity of
        // 3.
        data.LevelsData.SetLevelState("Farmhouse", true, 2);
        data.ObjectsData.SetObjectState("RPG", true, ObjectPlacement.Editor);
        (data.GameSettings.Blood, data.GameSettings.Music) = (false, false);
        var player = data.PlayerProperty;
        player.AcceptedPrivacyPolicy = player.FirstGiftResived = player.FreeSkipsResived = true;
        (player.CompletedLevels, player.DayNumber, player.CollectedRewardNumber) = (1, 2, 1);
        // An odd number this far above 2^53 has no exact double, so a detour through floating
        // point would change the file.
        player.LastEnter = 640000000000000001;
        data.UniqueQuests.OnQuestCompleted(UniqueQuestsRegistry.UnlockGrenadeLauncher);
        // Crown is set first and changed last, yet the example lists it before Cap, so a changed
        // entry has to keep its place.
        data.EquipmentData.SetEquipmentState("Crown", false);
        data.EquipmentData.SetEquipmentState("Cap", false);
        data.EquipmentData.SetEquipmentState("Crown", true);
        // The economy has to work on the loaded storage before the transactions, or they would not
        // end up in Economy Data.json.
        StartEconomy(data);
        Economy.ProcessTransaction(new Transaction("gold", 275), Economy.PlayerWallet);
        Economy.ProcessTransaction(new Transaction("skips", 3), Economy.PlayerWallet);
        var offer = data.ShopDataStorage.GetItemData("shop_free_gift");
        // DateTime counts in ticks, so this is the bare 10 of _firstInit. Of the two shows, the
        // first fixes _firstShow at 20 and the second moves only _lastShow to 30.
        offer.StampInit(new DateTime(10));
        offer.StampShow(new DateTime(20));
        offer.StampShow(new DateTime(30));
        offer.StampPurchase(new DateTime(40));
        data.AnalyticsData.SetEventState(SingleEventsData.FirstVisitShop, true);
        var level = new LevelData(
            SaveExamples.LevelID, "Farmhouse - My Level 1", "Farmhouse", null,
            [new ObjectData("Bat") { Position = new Vector2(1.5f, -0.1f), Rotation = 90 }]);
        data.LastEditedLevel = level;
        await data.SaveUserLevel(level);

        await GameDataManager.Save();

        AssertFolderHoldsTheExamples();
    }

    [Fact]
    public async Task Loading_and_saving_gives_the_same_bytes()
    {
        SaveExamples.WriteAll(_game.DataFolder);
        var data = await Load();
        // With the folder gone, whatever is found at the end was written anew and not merely left
        // lying.
        Directory.Delete(_game.DataFolder, recursive: true);

        object[] records =
        [
            data.LevelsData, data.ObjectsData, data.GameSettings, data.PlayerProperty, data.UniqueQuests,
            data.EquipmentData, data.EconmyDataStorage, data.AnalyticsData,
        ];
        // Nothing was changed since loading, so the records are marked by hand to make Save write
        // them.
        foreach (var record in records.Cast<SavedRecord>())
            record.IsDirty = true;
        await GameDataManager.Save();
        // Save has already run, so the two level files can come back only through this assignment
        // and the call after it.
        data.LastEditedLevel = data.LastEditedLevel!;
        await data.SaveUserLevel(data.UserLevels.Single());

        AssertFolderHoldsTheExamples();
    }

    /// <summary>
    /// Stops the saving of Settings.json at one step per case. Where the step fails before the
    /// rename is done, the old text has to stand; only a failure after the rename leaves the new
    /// one.
    /// </summary>
    [Theory]
    [InlineData(nameof(Disk.Create), false)]
    [InlineData(nameof(Disk.Write), false)]
    [InlineData(nameof(Disk.Flush), false)]
    [InlineData(nameof(Disk.Rename), false)]
    [InlineData(nameof(Disk.Rename), true)]
    public async Task A_failed_write_leaves_the_old_record_or_the_new_and_is_tried_again(string step, bool afterwards)
    {
        SaveExamples.WriteAll(_game.DataFolder);
        var data = await Load();
        // Matches paths that contain "Settings", so Player Property.json, changed in the same
        // save, is written without hindrance.
        var disk = new FailingDisk(step, afterwards, "Settings");
        (data.GameSettings.Sound, data.PlayerProperty.DayNumber) = (false, 9);
        _game.ExpectError("Could not save Settings");

        Disk.Current = disk;
        await GameDataManager.Save();

        // As the file stood at the moment of failing, which is what a crash would have left.
        var before = SaveExamples.Files["Settings.json"];
        // Taken from the record in memory, as this is the text that a completed write would have
        // produced.
        var after = Encoding.UTF8.GetString(SaveJson.Write(data.GameSettings));
        Assert.Equal(afterwards ? after : before, disk.FileAtFailure);
        Assert.Equal(afterwards ? after : before, Read("Settings.json"));
        // Holds even where the rename went through before the exception: the save counts as
        // failed, and the mark is what has the next Save write the record again.
        Assert.True(data.GameSettings.IsDirty);
        // One file's failure must not keep the other records of the same save from the disk.
        Assert.Equal(9, (await GameDataSaveLoader.LoadPlayerProperty()).DayNumber);

        Disk.Current = new Disk();
        await GameDataManager.Save();
        Assert.Equal(after, Read("Settings.json"));
        // The second attempt has to clear away or reuse what the failed one left half done.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.tmp"));
    }

    [Fact]
    public void A_disk_that_takes_nothing_stops_neither_the_game_nor_the_way_out_of_a_level()
    {
        _game.BootAsRegular();
        _game.ExpectError("Could not save");
        Disk.Current = new FailingDisk(nameof(Disk.Create), afterwards: false, name: "");
        Saved.GameSettings.Sound = false;

        _game.StartLevel(_game.Content.Load<LevelDataContainer>("levels/test-room").Data);
        _game.RunUntilPlayable();
        GameInitializer.Instance.LoadMainMenu(null);
        _game.RunUntil(() => Scenes.CurrentName == GameInitializer.MAIN_MENU_SCENE);

        // The mark has to survive the failed saves, since it is what lets the change reach the
        // disk once a working one is back.
        Assert.True(Saved.GameSettings.IsDirty);
        Disk.Current = new Disk();
        _game.Restart();
        _game.BootAsRegular();
        Assert.False(Saved.GameSettings.Sound);
    }

    /// <summary>
    /// Covers text cut short, nulls, lists of unequal length, a key given twice, an id that climbs
    /// out of its folder, and files without a single known key. Among the numbers, 4294967296 is
    /// 2^32, 9000000000000000000 lies beyond DateTime's last tick, 3155378975999999999, and 1e99
    /// does not fit a float.
    /// </summary>
    [Theory]
    [InlineData("Settings.json", """{"_blood":fal""")]
    [InlineData("Settings.json", "null")]
    [InlineData("Unique Quests.json", """{"_completedQuests":null}""")]
    [InlineData("Levels Progress.json", """{"_completedLevels":{"_keys":["a"],"_values":[null]}}""")]
    [InlineData("Equipment Locks.json", """{"_data":{"_keys":["a","b"],"_values":[true]}}""")]
    [InlineData("Economy Data.json", """{"_accounts":{"_keys":["gold","gold"],"_values":[1,2]}}""")]
    [InlineData("Economy Data.json", """{"_accounts":{"_keys":["gold"],"_values":[-1]}}""")]
    [InlineData("Economy Data.json", """{"_accounts":{"_keys":["gold"],"_values":[4294967296]}}""")]
    [InlineData("Shop Data.json", """{"_data":{"_keys":["a"],"_values":[{"_lastPurchase":9000000000000000000}]}}""")]
    [InlineData("Last Edited Level.json", """{"_id":"../Settings","_name":"a","_mapID":"a","_objects":[{}]}""")]
    [InlineData("Levels/a.json", """{"_objects":[{"_position":{"x":1e99,"y":0}}]}""")]
    [InlineData("Levels/a.json", "")]
    [InlineData("Shop Data.json", """{"asd":"sdf"}""")]
    [InlineData("Levels/a.json", """{"":0,"a":[]}""")]
    [InlineData($"Levels/{LongName}.json", "{")]
    public async Task An_unreadable_file_is_reported_and_kept_aside_once(string name, string text)
    {
        // Needed by the cases that lie under Levels, because WriteAllText creates no folder.
        Directory.CreateDirectory(PathOf("Levels"));
        File.WriteAllText(PathOf(name), text);
        _game.ExpectError("[DATA]");

        await Load();
        Assert.Single(_game.LogLines, line => line.Level == LogLevel.Error);
        _game.Restart();
        var data = await Load();

        // Still the one error of the first launch: the file has been set aside, so the second
        // finds nothing to complain about.
        Assert.Single(_game.LogLines, line => line.Level == LogLevel.Error);
        var copies = Directory.GetFiles(_game.DataFolder, "*.unreadable-*", SearchOption.AllDirectories);
        // Exactly one copy with the text unchanged; a second launch must not make another.
        Assert.Equal(text, File.ReadAllText(Assert.Single(copies)));
        Assert.Empty(data.UserLevels);
        Assert.Null(data.LastEditedLevel);
    }

    // Reading any of these the plain way waits for a writer, reads for ever, or says that nothing is there.
    [Theory]
    [InlineData("a folder", 2, true)]
    [InlineData("a pipe", 1, false)]
    [InlineData("a device", 1, false)]
    public async Task What_is_no_file_is_reported_at_each_launch_until_a_save_takes_its_place(
        string what, int reports, bool sound)
    {
        var path = PathOf("Settings.json");
        Make(what, path);
        _game.ExpectError("It is no file");
        // Only a folder withstands the save, so only this case logs a failed one as well.
        if (what == "a folder")
            _game.ExpectError("Could not save Settings");

        // A reader that waits for a pipe's writer gets one after a while, so that the test fails rather than hangs.
        GameDataManager data;
        // The callback runs once, after 10000 ms, as a period of -1 turns repetition off. A load
        // that returns in time disposes the timer before it opens the path.
        using (new System.Threading.Timer(_ => File.OpenWrite(path).Dispose(), null, 10_000, -1))
            data = await Load();
        // Nothing could be read, so the default of true stands.
        Assert.True(data.GameSettings.Sound);
        data.GameSettings.Sound = false;
        await GameDataManager.Save();
        _game.Restart();

        // A pipe or device gives way to a regular file that holds false. A folder stays, the
        // change is lost, and the default of true comes back.
        Assert.Equal(sound, (await Load()).GameSettings.Sound);
        // The folder is met again at the second launch and makes two reports; the others were
        // replaced after the first.
        Assert.Equal(reports, _game.LogLines.Count(line => line.Text.Contains("It is no file")));
    }

    private static void Make(string what, string path)
    {
        if (what == "a folder")
        {
            Directory.CreateDirectory(path);
            return;
        }

        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes or devices in a folder.");
        // Making a device node takes special rights, a link to the existing /dev/null does not.
        // The pipe comes from the mkfifo program, as .NET has no call of its own for it.
        if (what == "a device")
            File.CreateSymbolicLink(path, "/dev/null");
        else
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
    }

    [Fact]
    public async Task A_picture_without_its_level_is_passed_over_without_a_word()
    {
        Directory.CreateDirectory(PathOf("Levels"));
        File.WriteAllText(PathOf($"Levels/{SaveExamples.LevelID}.png"), Picture("lone"));

        // Later launches count too: whatever an earlier one did with the picture, it must neither
        // turn into a level nor be reported.
        for (var launch = 0; launch < 3; launch++)
        {
            _game.Restart();
            Assert.Empty((await Load()).UserLevels);
        }

        Assert.DoesNotContain(_game.LogLines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_in_the_place_of_the_levels_folder_is_told_at_each_launch_and_stays()
    {
        var path = PathOf(DataConstants.LevelsFolder);
        File.WriteAllText(path, "the player's own");
        _game.ExpectError("is no folder");

        _game.Boot();
        _game.Restart();
        _game.Boot();

        // One line for each of the two boots; the quoted full path keeps other lines about the
        // folder out of the count.
        Assert.Equal(2, _game.LogLines.Count(line => line.Text.Contains($"\"{path}\" is no folder")));
        Assert.Equal("the player's own", File.ReadAllText(path));
    }

    [Fact]
    public void On_a_disk_with_two_megabytes_free_a_first_launch_keeps_what_the_player_accepted()
    {
        // 2 << 20 is 2097152 bytes, or 512 of the 4096-byte blocks in which SmallDisk counts.
        Disk.Current = new SmallDisk(_game.DataFolder, size: 2 << 20);
        _game.Boot();
        // Comes before the change, so that saving it has to make do with the room the cache has
        // left.
        FillTheCache();
        Saved.PlayerProperty.AcceptedPrivacyPolicy = true;

        _game.Restart();
        _game.Boot();

        Assert.True(Saved.PlayerProperty.AcceptedPrivacyPolicy);
    }

    [Fact]
    public void A_first_launch_that_fills_a_small_disk_leaves_the_margin_and_what_is_kept_for_the_exit()
    {
        const long keptForExit = 256 << 10;
        // Leaves 3145728 bytes above the margin, of which 262144 are then reserved for the exit,
        // so the painters can store something but must stop early.
        Disk.Current = new SmallDisk(_game.DataFolder, size: Cache.MarginInBytes + (3 << 20));
        _game.Boot();

        // Reserved before the painting starts, because the entries have to respect the reservation
        // from the first one on.
        Assert.True(Cache.Reserve(Installation.CacheFolder(""), keptForExit));
        FillTheCache();

        // Only the lower bound matters here; the upper one is left open.
        Assert.InRange(Disk.Current.FreeSpace(_game.DataFolder)!.Value, Cache.MarginInBytes + keptForExit, long.MaxValue);
        // Without this the test would also pass if nothing had been cached and the disk had stayed
        // empty for that reason.
        Assert.NotEmpty(Directory.GetFiles(Installation.CacheFolder("art")));
    }

    [Fact]
    public void A_save_that_finds_the_disk_full_takes_the_room_of_the_cache()
    {
        _game.Boot();
        FillTheCache();
        // The size equals what the files already take up, so no room is left, and a write of even
        // one byte is refused until something is deleted. The cache was filled beforehand, on a
        // disk without that limit.
        Disk.Current = new SmallDisk(_game.DataFolder, size: SmallDisk.Filled(_game.DataFolder));
        Saved.PlayerProperty.AcceptedPrivacyPolicy = true;

        // The log shares the disk, and has room for the line only once the cache is gone.
        bool? wasCacheThere = null;
        // Lines without the phrase give null, and ??= keeps the first answer that is not null. The
        // variable thus tells whether the cache folder still existed when the notice was first
        // written.
        void Watch(LogLevel level, string text) =>
            wasCacheThere ??= text.Contains("makes way") ? Directory.Exists(PathOf("Cache")) : null;
        Log.Written += Watch;
        _game.Restart();
        _game.Boot();
        // Log.Written is static, so a handler left in place would go on listening during later
        // tests.
        Log.Written -= Watch;

        Assert.True(Saved.PlayerProperty.AcceptedPrivacyPolicy);
        Assert.False(Directory.Exists(PathOf("Cache")));
        Assert.Contains(_game.LogLines, line => line.Text.Contains("the cache makes way for the saves"));
        // Assert.False fails on null too, so a notice that never reached the handler does not
        // pass.
        Assert.False(wasCacheThere);
    }

    [Fact]
    public async Task Unknown_keys_are_ignored_and_missing_ones_keep_their_defaults()
    {
        // One key here is known, which sets this text apart from files holding unknown keys alone,
        // such as {"asd":"sdf"}, which count as unreadable.
        File.WriteAllText(PathOf("Settings.json"), """{"_music":false,"_language":"fr"}""");

        Assert.True((await Load()).GameSettings is { Music: false, Sound: true, Blood: true });
    }

    [Fact]
    public async Task An_unreadable_file_too_large_to_copy_is_set_aside_and_its_record_saved_again()
    {
        File.WriteAllText(PathOf("Settings.json"), "precious");
        _game.ExpectError("[DATA]");
        // Creating a file with "unreadable" in its path fails, which rules out a copy. Renaming
        // still works and has to carry the text aside instead.
        Disk.Current = new FailingDisk(nameof(Disk.Create), afterwards: false, "unreadable");

        (await Load()).GameSettings.Sound = false;
        await GameDataManager.Save();
        _game.Restart();

        // With the bad file moved away its name is free, so the changed record could be saved
        // there and is read back.
        Assert.False((await Load()).GameSettings.Sound);
        var aside = Directory.GetFiles(_game.DataFolder, "Settings.json.unreadable-*");
        Assert.Equal("precious", File.ReadAllText(Assert.Single(aside)));
    }

    [Fact]
    public async Task An_unreadable_file_that_could_not_be_set_aside_is_told_once_and_not_written_over()
    {
        File.WriteAllText(PathOf("Settings.json"), "precious");
        _game.ExpectError("[DATA]");
        // A rename to an "unreadable" name is refused, so neither a copy nor the file itself can
        // get there.
        Disk.Current = new FailingDisk(nameof(Disk.Rename), afterwards: false, "unreadable");

        (await Load()).GameSettings.Sound = false;
        var told = Assert.Single(_game.LogLines, line => line.Level == LogLevel.Error).Text;
        await GameDataManager.Save();

        // The record must be left out of the save, since writing it would destroy the only copy of
        // the text. The change to Sound is given up for that.
        Assert.Equal("precious", Read("Settings.json"));
        Assert.Contains("Nor could it be moved aside", told);
    }

    [Fact]
    public async Task A_record_that_this_account_may_not_read_is_set_aside_unread_and_saved_again()
    {
        SaveExamples.WriteAll(_game.DataFolder);
        var original = SaveExamples.Files["Shop Data.json"];
        _game.ExpectError("[DATA]");
        // Denies only reading, so the file can still be renamed.
        Disk.Current = new ClosedFileDisk("Shop Data.json");

        var data = await Load();
        Disk.Current = new Disk();
        data.ShopDataStorage.GetItemData("shop_free_gift").StampShow(new DateTime(50));
        await GameDataManager.Save();

        var told = Assert.Single(_game.LogLines, line => line.Level == LogLevel.Error).Text;
        // The exception's own message has to follow straight after the file's path.
        Assert.StartsWith($"[DATA]: Could not read \"{PathOf("Shop Data.json")}\". Access to the path", told);
        var aside = Assert.Single(Directory.GetFiles(_game.DataFolder, "Shop Data.json.unreadable-*"));
        Assert.Contains($"It is kept as \"{Path.GetFileName(aside)}\".", told);
        // The contents survive although the game could not read them, which a rename allows and a
        // copy would not.
        Assert.Equal(original, File.ReadAllText(aside));
        // A new file stands under the old name, holding the 50 ticks stamped above.
        Assert.Contains("\"_lastShow\":50", Read("Shop Data.json"));
    }

    [Fact]
    public async Task A_level_whose_name_is_no_text_is_told()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux keeps names that are no text.");
        Directory.CreateDirectory(PathOf("Levels"));
        // \377 is octal for the byte 0xFF, which never occurs in UTF-8. A .NET string cannot spell
        // such a name, so the shell has to create the file and later remove it.
        Shell(@"printf '{' > ""$1/Levels/$(printf 'a\377')"".json");
        _game.ExpectError("[DATA]");

        try
        {
            Assert.Empty((await Load()).UserLevels);
        }
        finally
        {
            // Nor can the game's own clearing up name it.
            Shell(@"rm ""$1/Levels/$(printf 'a\377')"".json");
        }

        var told = Assert.Single(_game.LogLines, line => line.Level == LogLevel.Error).Text;
        // The byte that cannot be decoded appears in the message as the replacement character
        // U+FFFD.
        Assert.Equal(
            $"[DATA]: Could not read \"{PathOf("Levels")}/a\uFFFD.json\". Its name is not UTF-8 text, so it cannot be opened.",
            told);
    }

    /// <summary>
    /// The lone dash becomes $0, so the data folder arrives as $1 and commands can quote it without
    /// building it into their text.
    /// </summary>
    private void Shell(string command) =>
        System.Diagnostics.Process.Start("sh", ["-c", command, "-", _game.DataFolder])!.WaitForExit();

    [Fact]
    public void Whatever_the_files_hold_the_game_boots_and_what_it_could_not_read_is_still_there()
    {
        _game.ExpectError("[DATA]");
        // Constant arguments make the damage the same on each run, so a failing round can be
        // repeated.
        var random = new PCG(1, 1);
        for (var round = 0; round < 12; round++)
        {
            // Clears out the previous round, whose files could otherwise satisfy the search at the
            // end.
            Directory.Delete(_game.DataFolder, recursive: true);
            SaveExamples.WriteAll(_game.DataFolder);
            var damaged = SaveExamples.Files.ToDictionary(file => file.Key, file => Damage(file.Value, random));
            foreach (var (name, bytes) in damaged)
                File.WriteAllBytes(PathOf(name), bytes);

            // After this boot two records are changed, so that a save would write over their
            // damaged files if those had not been set aside.
            _game.Boot();
            (Saved.GameSettings.Sound, Saved.PlayerProperty.DayNumber) = (false, 5);
            _game.Restart();

            var left = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories)
                .Select(File.ReadAllBytes).ToList();
            // A file set aside has another name by now, so its bytes are looked for among the
            // contents of the whole folder.
            Assert.All(damaged.Values, bytes => Assert.Contains(left, file => file.SequenceEqual(bytes)));
        }
    }

    [Fact]
    public async Task A_level_goes_into_a_new_slot_its_own_or_the_one_that_is_picked()
    {
        var data = await Load();
        var original = _game.Content.Load<LevelDataContainer>("levels/farmhouse").Data;
        var first = (await data.SaveUserLevel(original))!;
        // Although altID names the first slot, the level from the game's content gets a new one,
        // as the 2 in its name shows.
        var second = (await data.SaveUserLevel(original, altID: first.Id))!;
        Assert.Equal($"{original.MapID} - My Level 2", second.Name);

        var edited = data.CreateUserLevel(original.MapID, original);
        edited.Objects = [new ObjectData("Bat")];
        // A level made by CreateUserLevel does go into the picked slot, and the object already in
        // the list is what comes back.
        Assert.Same(first, await data.SaveUserLevel(edited, altID: first.Id));
        // Made after the save and without another one for this level. The rotation of 0 expected
        // at the end shows that the slot does not share its objects with the edited level.
        edited.Objects[0].Rotation = 45;
        Assert.Same(first, await data.SaveUserLevel(first));

        _game.Restart();
        var reloaded = (await Load()).UserLevels;
        // The first slot was saved most recently and is expected last.
        Assert.Equal([second.Id, first.Id], reloaded.Select(level => level.Id));
        Assert.Equal(("Bat", 0), (reloaded[1].Objects.Single().Id, reloaded[1].Objects[0].Rotation));
    }

    // What a save killed before its rename leaves: the whole file, or, killed while writing, its first half.
    [Theory]
    [InlineData(true, false, "Newer")]
    [InlineData(false, false, null)]
    [InlineData(true, true, "Farmhouse - My Level 1")]
    [InlineData(false, true, "Farmhouse - My Level 1")]
    public async Task A_level_whose_save_was_cut_short_is_there_whole_or_not_at_all(
        bool isWhole, bool wasSavedBefore, string? name)
    {
        // A whole temporary file is taken up only where no finished one exists. Beside a finished
        // one it is dropped, even though it is newer and complete.
        Directory.CreateDirectory(PathOf("Levels"));
        var path = PathOf($"Levels/{SaveExamples.LevelID}.json");
        if (wasSavedBefore)
            File.WriteAllText(path, SaveExamples.Level);
        var newer = SaveExamples.Level.Replace("Farmhouse - My Level 1", "Newer");
        File.WriteAllText(path + ".tmp", isWhole ? newer : newer[..(newer.Length / 2)]);
        var picture = Path.ChangeExtension(path, ".png");
        if (wasSavedBefore)
            File.WriteAllText(picture, Picture("old"));
        File.WriteAllText(picture + ".tmp", isWhole ? Picture("new") : Picture("new")[..20]);

        // Loading twice shows that the outcome of the first launch is lasting and not undone by
        // its own clearing up.
        await Load();
        _game.Restart();
        var levels = (await Load()).UserLevels;

        // SingleOrDefault throws on two levels, so the test also fails if the temporary and the
        // finished file were both listed.
        Assert.Equal(name, levels.SingleOrDefault()?.Name);
        // The picture has to share the fate of its level: new with new, old with old, and none
        // where no level remains.
        var expected = name switch { null => null, "Newer" => Picture("new"), _ => Picture("old") };
        Assert.Equal(expected, File.Exists(picture) ? File.ReadAllText(picture) : null);
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The id is what makes two pictures differ, so that a test can tell which one survived. The
    /// text is SVG, although the files that receive it end in .png.
    /// </summary>
    private static string Picture(string id) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" id="{id}"><rect width="4" height="3"/></svg>""";

    [Fact]
    public async Task A_level_that_cannot_be_written_changes_neither_the_list_nor_the_disk()
    {
        SaveExamples.WriteAll(_game.DataFolder);
        var data = await Load();
        _game.ExpectError("Could not save the level");

        // As a path, this id would lead out of Levels to Settings.json, so it is to be refused
        // even while the disk works.
        Assert.Null(await data.SaveUserLevel(new LevelData("../Settings", "Sly", "Farmhouse", null, [])));
        Disk.Current = new FailingDisk(nameof(Disk.Flush), afterwards: false, SaveExamples.LevelID);
        // The new level would take the existing one's slot, and its write fails at the flush. The
        // list must not have been changed ahead of that.
        Assert.Null(await data.SaveUserLevel(new LevelData("new", "New", "Farmhouse", null, []), SaveExamples.LevelID));

        Assert.Equal("Farmhouse - My Level 1", data.UserLevels.Single().Name);
        // Also counts the files, so a temporary one left by the failed write would show.
        AssertFolderHoldsTheExamples();
    }

    /// <summary>
    /// Two minutes across midnight make a new day, while 23 hours and 58 minutes within one date do
    /// not. In the last case the clock was set back; 20 is more than 2, so comparing days of the
    /// month alone would go wrong.
    /// </summary>
    [Theory]
    [InlineData("2030-01-31 23:59", "2030-02-01 00:01", true)]
    [InlineData("2030-02-01 00:01", "2030-02-01 23:59", false)]
    [InlineData("2030-03-02 12:00", "2030-02-20 12:00", false)]
    public async Task A_new_day_is_a_later_date(DateTime last, DateTime now, bool isNewDay)
    {
        var data = await Load();
        (data.PlayerProperty.LastEnter, _game.UtcNow) = (last.Ticks, now);

        new SceneObject("Session").Add<GameSession>().Initialize(data, new DeviceDateTimeService());

        Assert.Equal(isNewDay, GameSession.IsFirstSessionOnThisDay);
        Assert.Equal(isNewDay ? 1 : 0, data.PlayerProperty.DayNumber);
    }

    /// <summary>Noise, a file cut short, a stray byte, or a null in the place of a value.</summary>
    private static byte[] Damage(string text, PCG random)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // As Next stays below its argument, this runs from 1 to the length less one, so a cut text
        // is neither empty nor whole.
        var at = 1 + (int)random.Next((uint)bytes.Length - 1);
        // A raw zero byte is not allowed anywhere in JSON, so neither the noise nor the stray byte
        // can pass as valid by chance. The last kind turns {"_blood":false into
        // {"_blood":null,"_rest":false, which still parses but has no usable value under its first
        // key.
        return random.Next(4) switch
        {
            0 => [.. Enumerable.Range(0, at).Select(_ => (byte)random.Next(256)), 0],
            1 => bytes[..at],
            2 => [.. bytes[..at], 0, .. bytes[at..]],
            _ => Encoding.UTF8.GetBytes(text.Insert(text.IndexOf(':') + 1, """null,"_rest":""")),
        };
    }

    /// <summary>Paints every sprite and synthesises every sound into the cache, as a first launch does.</summary>
    private void FillTheCache()
    {
        var art = new RasterCache(Installation.CacheFolder("art"));
        var sounds = new SoundCache(Installation.CacheFolder("sounds"));
        // Many threads write entries at once, which is why SmallDisk has to cope with files that
        // are renamed while it lists them.
        Parallel.ForEach(_game.Content.LoadAll<Sprite>(), sprite => art.Get(sprite));
        Parallel.ForEach(_game.Content.LoadAll<Sound>(), sound => sounds.Get(sound));
    }

    /// <summary>
    /// For tests that need the data but not a booted game. The provider component is put in place
    /// before the loading starts.
    /// </summary>
    private static Task<GameDataManager> Load()
    {
        new SceneObject("Levels").Add<LevelsCollectionProvider>();
        return GameDataManager.InitializeAndLoadData();
    }

    private void StartEconomy(GameDataManager data)
    {
        var config = _game.Content.Load<EconomyConfig>("economy");
        // The storage receives the wallet's ID before it is handed to the economy; the one config
        // then fills both remaining parameters.
        data.EconmyDataStorage.Init(config.PlayerWalletID);
        Economy.Init(data.EconmyDataStorage, config, config);
    }

    private void AssertFolderHoldsTheExamples()
    {
        Assert.All(SaveExamples.Files, file => Assert.Equal(file.Value, Read(file.Key)));
        var files = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories);
        // The comparison above would miss a surplus file, such as a temporary one, so the number
        // has to match too.
        Assert.Equal(SaveExamples.Files.Count, files.Length);
    }

    private string PathOf(string name) => Path.Combine(_game.DataFolder, name);

    // Not ReadAllText, which would pass over a byte-order mark.
    private string Read(string name) => Encoding.UTF8.GetString(File.ReadAllBytes(PathOf(name)));

    /// <summary>Fails at one step of writing the files whose names contain a text.</summary>
    private sealed class FailingDisk(string step, bool afterwards, string name) : Disk
    {
        /// <summary>
        /// The path last given to Create, kept because Write and Flush receive only the stream.
        /// </summary>
        private string _path = "";

        /// <summary>
        /// The text of the finished file just before the exception, or null where there was none.
        /// </summary>
        public string? FileAtFailure { get; private set; }

        public override Stream Create(string path)
        {
            _path = path;
            FailAt(nameof(Create), path);
            return base.Create(path);
        }

        public override void Write(Stream file, byte[] bytes)
        {
            // Half of the bytes are flushed before the failure, so that a file cut short is left
            // behind, as on a disk that fills up midway.
            base.Write(file, bytes[..(bytes.Length / 2)]);
            file.Flush();
            FailAt(nameof(Write), _path);
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        public override void Flush(Stream file)
        {
            FailAt(nameof(Flush), _path);
            base.Flush(file);
        }

        /// <summary>
        /// The destination is what gets matched, so a test can refuse the move of a file to its
        /// "unreadable" name.
        /// </summary>
        public override void Rename(string from, string to)
        {
            // If the failure is due beforehand, a matching rename throws here and nothing moves.
            // Otherwise the file is already in place when the call below throws.
            if (!afterwards)
                FailAt(nameof(Rename), to);
            base.Rename(from, to);
            FailAt(nameof(Rename), to);
        }

        private void FailAt(string current, string path)
        {
            if (current != step || !path.Contains(name))
                return;

            // Dropping the last extension leads from the file being written to the one it will
            // replace: Settings.json.tmp gives Settings.json.
            var target = Path.ChangeExtension(_path, null);
            FileAtFailure = File.Exists(target) ? File.ReadAllText(target) : null;
            throw new IOException("The disk is full.");
        }
    }

    /// <summary>A disk on which this account may not read one file, as where another account owns it.</summary>
    private sealed class ClosedFileDisk(string name) : Disk
    {
        /// <summary>
        /// Compares the whole file name, so the same file can be read again once it has been set
        /// aside under a longer name.
        /// </summary>
        public override byte[] Read(string path) => Path.GetFileName(path) == name
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : base.Read(path);
    }

    /// <summary>
    /// A disk of a given size, which the data folder's files fill in whole blocks, and which refuses a write past it.
    /// </summary>
    private sealed class SmallDisk(string folder, long size) : Disk
    {
        private const long BlockSize = 4096;
        /// <summary>
        /// The code by which an IOException tells a full disk: 0x80070070 on Windows, ENOSPC
        /// elsewhere. The first exceeds int.MaxValue, hence the unchecked cast.
        /// </summary>
        private static readonly int FullCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

        // A real disk tells its room as it stands at one instant, which a listing can only do between renames.
        private readonly System.Threading.Lock _listing = new();

        /// <summary>
        /// Listed afresh at each call, so deleting files frees room at once. Being static, it also
        /// lets a test measure the folder before choosing a size.
        /// </summary>
        public static long Filled(string folder) => Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(SizeOf)
            : 0;

        public override long? FreeSpace(string path)
        {
            lock (_listing)
                return size - Filled(folder);
        }

        public override void Rename(string from, string to)
        {
            // Shares the lock with FreeSpace, so that a file cannot change its name in the middle
            // of a listing and be missed or counted twice.
            lock (_listing)
                base.Rename(from, to);
        }

        public override void Write(Stream file, byte[] bytes)
        {
            // Files on disk count in whole blocks, the new bytes exactly: with 4096 of 8192 taken,
            // 4096 more are let through and 4097 refused.
            if (Filled(folder) + bytes.Length > size)
                throw new IOException("No space left on device", FullCode);
            base.Write(file, bytes);
        }

        // The painters rename their entries into place meanwhile.
        private static long SizeOf(string file)
        {
            try
            {
                // Rounds up to whole blocks: 1 byte takes 4096, 4096 bytes take 4096, 4097 take
                // 8192, and an empty file takes nothing.
                return (new FileInfo(file).Length + BlockSize - 1) / BlockSize * BlockSize;
            }
            catch (FileNotFoundException)
            {
                return 0;
            }
        }
    }
}
