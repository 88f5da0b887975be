/*
 * Checks smaller parts of the menu: which levels are unlocked, which links a button opens, the
 * cheats of a development build and the counters of the purse. Each test builds its own game,
 * since some need saved progress, an extra template or other options in place before the menu
 * appears.
 */
using Data;
using Engine.Content;
using Engine.Widgets;
using UI;

namespace Gameplay.Tests;

public sealed class MenuPartsTests
{
    [Fact]
    public void The_first_two_levels_not_yet_won_are_open_wherever_they_lie()
    {
        using var game = new HeadlessGame();
        // Read from the content of the Boot scene without booting, because the progress has to be
        // saved before the menu starts.
        var levels = game.Content.Load<Scene>("Boot").Root.GetInChildren<LevelsCollectionProvider>()!.Levels;
        var progress = new CompletedLevelsSavedData();
        progress.SetLevelState(levels[1].Id, true, 2);
        progress.SetLevelState(levels[^1].Id, true, 1);
        GameDataSaveLoader.SaveLevelsProgress(progress);

        game.BootAsRegular();

        var open = game.Find<LevelSelector>().Cards.Where(card => !card.Data.IsLocked)
            .Select(card => card.Data.Levels[0].Id);
        // Level 1 and the last are won and stay open. Levels 0 and 2 are the first two still to be
        // won, so the open ones are 0, 1, 2 and the last.
        Assert.Equal(levels.Where((_, i) => i <= 2 || i == levels.Length - 1).Select(level => level.Id), open);
    }

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    public void A_link_opens_only_web_addresses(string url, bool opens)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones remain
        // plain YAML.
        using var game = HeadlessGame.With(("templates/link.yaml", $$"""
            name: Link
            components: { Canvas: {}, Backdrop: {}, Button: {}, ButtonRefOpener: { button: ., url: "{{url}}" } }
            """));
        if (!opens)
            game.ExpectError("not a web address");

        game.Place("link");
        game.Click("Link");

        Assert.Equal(opens, game.OpenedAddresses.Count == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_the_cheats_and_each_press_adds_one_pack(bool isDevelopmentBuild)
    {
        using var game = new HeadlessGame(new HeadlessOptions { IsDevelopmentBuild = isDevelopmentBuild });
        game.BootAsRegular();

        Assert.Equal(isDevelopmentBuild, game.CanPress("CheatGold"));
        if (!isDevelopmentBuild)
            return;

        foreach (var cheat in (string[])["CheatGold", "CheatGold", "CheatTickets"])
        {
            // A button is deaf while it plays its press.
            game.Click(cheat);
            game.Run(0.5f);
        }

        // Two gold packs of 1000 and one ticket pack of 5.
        Assert.Equal((2000, 5), (Purse.Gold, Purse.Tickets));
    }

    [Fact]
    public void Quick_gains_float_up_as_one_sum_and_the_counter_ends_on_the_balance()
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();

        Purse.Add("gold", 10);
        game.Run(1);
        Purse.Add("gold", 5);
        Purse.Add("skips", 7);
        // The second gain comes while the first is still floating, so the label shows 10 + 5 and
        // not 5.
        Assert.Equal("+15", Text("Gold/Delta"));

        game.Run(0.5f);
        Purse.Add("gold", -4);
        game.Run(3);
        // Spending counts too: 10 + 5 - 4 leaves 11.
        Assert.Equal(("11", "7"), (Text("Gold/Amount"), Text("Tickets/Amount")));

        string Text(string path) => game.FindWidget(path).Require<Label>().Text;
    }
}
