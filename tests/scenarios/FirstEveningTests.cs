/*
 * Plays the start of the game through its screens, from the first notice to a won level and a
 * restart. Each test gets a game of its own, and the long one carries balances from step to step,
 * so the order of its clicks matters. Balance reads the wallet while ShownGold reads the label,
 * and the two differ while the label is still counting.
 */
using Data;
using EconomySystem;
using Engine.Widgets;
using Game;
using Services;
using UI;

namespace Scenarios.Tests;

public sealed class FirstEveningTests : IDisposable
{
    private const int MostTries = 5;

    private readonly HeadlessGame _game = new();

    private static GameDataManager Saved => GameDataManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_gets_from_the_notice_to_a_win_by_clicks_alone_and_finds_it_all_again()
    {
        _game.Boot();
        _game.Click("Accept");
        WinAndReturn("Tutorial");
        var tutorialGold = Balance("gold");
        var events = File.ReadAllLines(_game.Find<OfflineAnalytics>().FilePath);
        string[] steps = ["tut_LO_start", "tut_first_take_item", "tut_firs_hit", "tut_complete", "offer_x_for_ads"];
        // Exactly one line may hold each step, so a missing event fails as well as a repeated one.
        foreach (var step in steps)
            Assert.Single(events, line => line.Contains($"\"{step}\""));

        _game.Click("FreeTickets/Panel/Buttons/Take");
        _game.Click("FirstGift/Panel/Buttons/Take");
        _game.Click("Levels/Play");
        Assert.Equal((tutorialGold + 450, 2), (Balance("gold"), Balance("skips")));

        _game.Click("Cap");
        _game.Click("Wardrobe/Buy");
        _game.Click("Pay");
        _game.Click("Brick");
        _game.Click("Frying Pan");
        _game.Click("Wardrobe/Go");
        _game.Click("Buttons/Reroll");
        _game.Click("Buttons/Play", patience: 10);
        var goldBefore = Balance("gold");
        Assert.True(goldBefore < tutorialGold + 450);

        _game.RunUntil(() => Scenes.CurrentName == "Farmhouse");
        Assert.Equal("Cap", _game.Level.StartArgs.StartEquipment!.HatID);
        WinAndReturn("Farmhouse");

        var gold = Balance("gold");
        // After a win the label lags behind the wallet. It must be seen between the old balance
        // and one below the new, and then reach the new one within three seconds.
        _game.RunUntil(() => ShownGold() < gold);
        Assert.InRange(ShownGold(), goldBefore, gold - 1);
        Assert.Equal(Saved.DeveloperLevels[2].Id, _game.Find<LevelSelector>().Selected.Id);
        _game.RunUntil(() => ShownGold() == gold, seconds: 3);

        // From here on the values must come from what was saved, and the notice is not clicked
        // again.
        _game.Restart();
        _game.Boot();
        Assert.True(_game.CanPress("Levels/Play", patience: 1));
        Assert.Equal((gold, 1), (ShownGold(), Balance("skips")));
        Assert.True(Saved.EquipmentData.IsEquipmentOpened("Cap"));
        Assert.True(Saved.LevelsData.GetLevelInfo("Farmhouse").IsCompleted);
    }

    /// <summary>
    /// A hat or item that was not bought gives way to the Helmet or the Frying Pan. In the second
    /// row the Cap is only tried on but the Bat is owned, so the quest starts with Helmet and Bat.
    /// </summary>
    [Theory]
    [InlineData("Crown", false, "Shotgun", false, "Helmet", "Frying Pan")]
    [InlineData("Cap", false, "Bat", true, "Helmet", "Bat")]
    [InlineData("Cap", true, "Crowbar", false, "Cap", "Frying Pan")]
    public void What_was_only_tried_on_does_not_come_along_by_way_of_the_quest(
        string hat, bool hatBought, string item, bool itemBought, string startHat, string startItem)
    {
        _game.BootAsRegular();
        Saved.EquipmentData.SetEquipmentState(hat, hatBought);
        Saved.ObjectsData.SetObjectState(item, itemBought, ObjectPlacement.PreLaunch);

        _game.Click("Levels/Play");
        _game.Click(hat);
        _game.Click(item);
        _game.Click("Wardrobe/Close");

        _game.Click("Quest");
        _game.Click("Buttons/Play");
        _game.RunUntil(() => Scenes.CurrentName == "Bunker 1");

        var outfit = _game.Level.StartArgs.StartEquipment!;
        Assert.Equal((startHat, startItem), (outfit.HatID, outfit.ItemID));
    }

    private static int Balance(string currency) => Economy.PlayerWallet.GetAccount(currency).Amount;

    /// <summary>
    /// Parsing throws unless the label holds a plain whole number, so thousands separators would
    /// break the tests.
    /// </summary>
    private int ShownGold() => int.Parse(_game.FindWidget("TopPanel/Gold/Amount").Require<Label>().Text);

    private void WinAndReturn(string level)
    {
        _game.RunUntil(() => Scenes.CurrentName == level);
        // The condition plays the level, so the body runs only after a try that was not won. The
        // fifth such try arrives with tries at 5 and fails the assertion.
        for (var tries = 1; new AutomaticPlayer(_game).Play(seconds: 600) != PlayResult.Win; tries++)
        {
            // A fair level can be lost, and a player then has another go.
            Assert.True(tries < MostTries, $"{level} was not won in {MostTries} tries.");
            _game.Click("Again", patience: 20);
            if (_game.CanPress("Question/Panel/Buttons/Cancel", patience: 1))
                _game.Click("Question/Panel/Buttons/Cancel");
        }

        _game.Click("Buttons/Menu", patience: 20);
        _game.RunUntil(() => Scenes.CurrentName == GameInitializer.MAIN_MENU_SCENE);
    }
}
