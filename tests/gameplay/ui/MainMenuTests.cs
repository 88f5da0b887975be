/*
 * Plays the main menu as a user would, with clicks and keys in a booted headless game, and checks
 * the purse, the saved data and the screen on show. Boot meets the privacy notice unless the save
 * says it was accepted, while BootAsRegular leads straight to a usable menu. A Restart followed by
 * another boot stands for a second launch and shows what was remembered. Since the game moves only
 * when told to, the tests run it for a while or wait for a control between steps.
 */
using Data;
using Engine.Audio;
using Engine.Input;
using Engine.Widgets;
using Game;
using Rewards;
using Services;
using UI;
using static Gameplay.Tests.Purse;

namespace Gameplay.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Looked up on each read and not kept, so that it follows the registry of the menu loaded at
    /// that moment.
    /// </summary>
    private IView Current => _game.Find<ViewsRegistry>().GetCurrent();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_the_notice_closes_the_game_and_it_is_shown_again(bool byKey)
    {
        _game.Boot();
        if (byKey)
            PressWhenUp("Decline", Key.Escape);
        else
            _game.Click("Decline");
        _game.RunUntil(() => _game.Runtime.QuitRequested);
        // The extra second would let a wrongly accepted notice lead on to another scene before the
        // name is checked.
        _game.Run(1);
        Assert.Equal("MainMenu", Scenes.CurrentName);

        // A refusal must not be stored as consent, so the second launch has to ask again.
        _game.Restart();
        _game.Boot();
        Assert.True(_game.CanPress("Accept", patience: 1));
    }

    [Fact]
    public void A_returning_player_who_accepts_the_notice_finds_the_menu_uncovered()
    {
        // Saved before Boot so that the game starts with it. Both gifts are marked as received, so
        // their windows stay away, and acceptance is left out, so the notice still appears.
        GameDataSaveLoader.SavePlayerProperty(new() { CompletedLevels = 1, FirstGiftResived = true, FreeSkipsResived = true });
        _game.Boot();
        _game.Click("Accept");

        Assert.True(_game.CanPress("Levels/Play", patience: 1));
    }

    [Fact]
    public void Escape_takes_the_free_tickets_and_then_the_smaller_gift_without_an_advertisement()
    {
        _game.Boot();
        PressWhenUp("Accept", Key.Enter);
        _game.Run(0.7f);
        // One completed level makes both gift windows due at the next launch. The value is set on
        // the live manager, so the test relies on it surviving Restart.
        GameDataManager.Instance.PlayerProperty.CompletedLevels = 1;
        _game.Restart();
        _game.Boot();

        // The windows come one after the other, tickets first. Escape stands for Take in the first
        // and for TakeFree in the second, which together leave 150 gold and 3 tickets.
        PressWhenUp("FreeTickets/Panel/Buttons/Take", Key.Escape);
        PressWhenUp("FirstGift/Panel/Buttons/TakeFree", Key.Escape);

        Assert.True(_game.CanPress("Levels/Play", patience: 2));
        Assert.Equal((150, 3), (Gold, Tickets));
        Assert.IsType<MainMenuScreen>(Current);
    }

    [Fact]
    public void Too_little_gold_opens_the_shop_where_a_purchase_can_be_cancelled_or_confirmed()
    {
        _game.BootAsRegular();
        _game.Click("Levels/Play");
        _game.Click("Cap");
        _game.Click("Wardrobe/Buy");
        // The purse is empty, so paying leads to the shop instead of buying the cap.
        _game.Click("Pay");

        _game.Click("Shop/Gold1");
        _game.Click("CancelPurchase");
        _game.Click("Shop/Gold1");
        // Read after the cancelled purchase and before the second is confirmed, so that 1000 at
        // the end can come only from the confirmed one.
        Assert.Equal(0, Gold);
        _game.Click("ConfirmPurchase");
        _game.Click("Shop/Close");
        Assert.Equal(1000, Gold);

        _game.Click("Wardrobe/Buy");
        _game.Click("Pay");
        Assert.True(_game.CanPress("Wardrobe/Go", patience: 1));
        // Any sum below 1000 proves that the cap was paid for without tying the test to its price.
        Assert.True(Gold < 1000 && GameDataManager.Instance.EquipmentData.IsEquipmentOpened("Cap"));
    }

    [Fact]
    public void A_hat_and_an_item_that_each_cost_an_advertisement_are_both_unlocked()
    {
        _game.BootAsRegular();
        _game.Click("Levels/Play");
        _game.Click("Saucepan");
        _game.Click("Crowbar");
        _game.Click("Wardrobe/Buy");
        _game.Click("Pay");

        // A single payment covers both items, so the wait leaves room for the advertisements to
        // play out before Go can be pressed.
        Assert.True(_game.CanPress("Wardrobe/Go", patience: 8));
    }

    [Fact]
    public void A_closed_advertisement_grants_nothing_and_the_gift_can_still_be_taken()
    {
        // Only FirstGiftResived is left unset, so the notice and the free tickets stay away and
        // the gift window comes up alone.
        GameDataSaveLoader.SavePlayerProperty(
            new() { AcceptedPrivacyPolicy = true, CompletedLevels = 1, FreeSkipsResived = true });
        _game.Boot();

        _game.Click("FirstGift/Panel/Buttons/Take");
        // Closing the advertisement early brings up a message, and once that is acknowledged the
        // gift window is still there to offer the smaller gift.
        _game.Click("CloseAd");
        _game.Click("Ok");
        Assert.Equal(0, Gold);

        _game.Click("FirstGift/Panel/Buttons/TakeFree");
        Assert.True(_game.CanPress("Levels/Play", patience: 1));
        Assert.Equal(150, Gold);
    }

    [Fact]
    public void The_four_switches_act_at_once_and_are_remembered()
    {
        _game.BootAsRegular();
        _game.Click("OpenSettings");
        // The settings are all on at first, so one click turns each of them off.
        foreach (var setting in (string[])["Sound", "Music", "Blood", "Vibration"])
            _game.Click($"{setting}/Switch");

        // Checked before the restart to show that the switches act at once, and again after it to
        // show that they were saved.
        AssertAllOff();
        _game.Restart();
        _game.BootAsRegular();
        AssertAllOff();
        var switches = _game.Find<SettingsScreen>().GetAllInChildren<AnimatingViewToggle>();
        Assert.All(switches, toggle => Assert.False(toggle.IsOn));

        void AssertAllOff()
        {
            // Loaded on each call, so that the check after the restart reads the mixer of the new
            // session.
            var mixer = _game.Content.Load<Mixer>("mixer");
            Assert.Equal((-80, -80), (mixer.GetLevel("SoundVolume"), mixer.GetLevel("MusicVolume")));
            Assert.False(GameSettings.Gameplay.Blood || GameSettings.System.Vibration);
        }
    }

    /// <summary>
    /// Each case lists the controls to click in order. All of them open a screen except Crown,
    /// which only picks a tile.
    /// </summary>
    [Theory]
    [InlineData("OpenShop")]
    [InlineData("OpenShop", "Shop/Gold1")]
    [InlineData("OpenSettings")]
    [InlineData("Ideas")]
    [InlineData("Levels/Play", "Wardrobe/Go")]
    [InlineData("Levels/Edit", "TopPanel/Gold")]
    [InlineData("Levels/LastEdited", "Crown", "Wardrobe/Buy")]
    public void Escape_goes_back_one_screen_at_a_time(params string[] clicks)
    {
        _game.BootAsRegular();
        // A stack is enumerated from the last push to the first, so the way back is checked in
        // reverse. After Levels/Play and Wardrobe/Go, the first Escape must make Wardrobe/Go
        // pressable again and the second Levels/Play.
        var way = new Stack<string>();
        foreach (var control in clicks)
        {
            _game.Click(control);
            // Lets the screen finish opening before the next click or Escape.
            _game.Run(0.6f);
            // Picking the tile opens nothing, so no Escape belongs to it and a push would put the
            // two loops out of step.
            if (control != "Crown")
                way.Push(control);
        }

        foreach (var control in way)
        {
            _game.Press(Key.Escape);
            _game.Run(0.6f);
            Assert.True(_game.CanPress(control), control);
        }

        Assert.IsType<MainMenuScreen>(Current);
    }

    [Fact]
    public void Escape_skips_an_advertisement_which_then_rolls_nothing_and_lets_the_player_choose_again()
    {
        _game.BootAsRegular();
        _game.Click("Levels/Play");
        _game.Click("Wardrobe/Go");
        _game.Click("Buttons/Reroll");
        var reroll = _game.Find<RerollScreen>();
        // Kept as a reference. Assert.Same fails even on an equal scenario if the screen has been
        // given another object.
        var scenario = reroll.Data;

        Assert.True(_game.CanPress("CloseAd", patience: 2));
        _game.Press(Key.Escape);
        Assert.True(_game.CanPress("Ok", patience: 1));
        // The first Escape closes the advertisement and this one dismisses the message that
        // follows.
        _game.Press(Key.Escape);

        Assert.True(_game.CanPress("Buttons/Reroll", patience: 1));
        Assert.Same(scenario, reroll.Data);
    }

    /// <summary>
    /// The run is always on levels[2]. A win selects levels[3], and anything else leaves levels[1]
    /// selected, not the level just played. A lost run still pays when its reward was enlarged, but
    /// shows no gain otherwise.
    /// </summary>
    [Theory]
    [InlineData(true, false, "+25", 3)]
    [InlineData(true, true, "+62", 3)]
    [InlineData(false, true, "+62", 1)]
    [InlineData(false, false, "", 1)]
    public void Back_from_a_run_a_win_moves_on_a_level_and_the_gold_counts_up_by_what_was_paid(
        bool won, bool enlarged, string gain, int selected)
    {
        _game.BootAsRegular();
        var levels = GameDataManager.Instance.DeveloperLevels;
        // Kept so that the wait below can tell the new menu's manager from this one, as the scene
        // is not replaced at once.
        var menu = MainMenuManager.Instance;

        // 25 times 2.5 is 62.5, which goes to the even neighbour.
        GameInitializer.Instance.LoadMainMenu(new LevelResult(levels[2])
        {
            IsPlayerAlive = won,
            IsExitOpen = won,
            Reward = new CurrencyReward("gold", 25),
            RewardMultiplier = 2.5f,
            WasEnlargedRewardGain = enlarged,
        });
        _game.RunUntil(() => MainMenuManager.Instance is { } fresh && fresh != menu);
        _game.Run(1.5f);

        Assert.Equal(gain, _game.FindWidget("TopPanel/Gold/Delta").Require<Label>().Text);
        Assert.Equal(levels[selected].Id, _game.Find<LevelSelector>().Selected.Id);
    }

    [Fact]
    public void A_tile_tells_why_its_offer_is_gone()
    {
        // Announced before the boot, because the store fails while the game is starting.
        _game.ExpectError("initialization failed");
        // The callback sets the fault during the boot, when the store exists but has not yet been
        // initialised.
        _game.BootAsRegular(() => _game.Find<OfflineStore>().Fault = Fault.Fail);
        _game.Click("OpenShop");
        _game.Click("Shop/FreeGift");
        _game.Run(0.5f);

        Assert.Equal(["8 hours left!", "75 gold", "Soon..."], TextsOf("Shop/FreeGift"));
        // Only the last label tells the state of the offer, so the others on the tile are not
        // compared.
        Assert.Equal("Unavailable", TextsOf("Shop/MegaPack")[^1]);
        Assert.False(_game.CanPress("Shop/FreeGift") || _game.CanPress("Shop/MegaPack"));
    }

    [Fact]
    public void A_bought_opening_offer_gives_its_tile_to_the_substitute()
    {
        _game.BootAsRegular();
        _game.Click("OpenShop");
        // Both rounds click the same tile. The first buys the opening offer and the second the
        // substitute that has taken its place, so the totals below are the sums of two packs.
        for (var i = 0; i < 2; i++)
        {
            _game.Click("Shop/SurvivorPack");
            _game.Click("ConfirmPurchase");
        }

        _game.Run(1);
        Assert.Equal((2500 + 1800, 5 + 3), (Gold, Tickets));
        Assert.True(GameDataManager.Instance.ObjectsData.IsObjectOpened("Fire Axe", ObjectPlacement.PreLaunch));
    }

    [Fact]
    public void The_character_holds_on_to_each_start_item_however_fast_they_are_changed()
    {
        _game.BootAsRegular();
        _game.Click("Levels/Play");
        var character = _game.Find<CustomisationHumanController>();
        // ToList fixes the ids before any click, since choosing a tile changes what the character
        // holds.
        var ids = character.GetAllItems().Select(item => item.ObjectPrefab.Id).ToList();
        // The first round clicks through the tiles without a pause, so the changes overlap. The
        // loop after it gives each one two seconds to settle.
        ids.ForEach(ClickTile);

        foreach (var id in ids)
        {
            ClickTile(id);
            _game.Run(2);
            Assert.Equal(id, character.GetStartEquipment().ItemID);
        }

        // Whatever was held before must be gone: one item in the scenes means that no quick change
        // left another behind.
        Assert.Single(Scenes.FindAll<Humans.IHumanPickableItem>());
    }

    [Fact]
    public void A_throwing_knife_bought_in_the_wardrobe_starts_the_run_as_three()
    {
        _game.BootAsRegular();
        // Exactly the price of the knife, which is why the purse ends at 0.
        Add("gold", 1100);
        _game.Click("Levels/Play");
        _game.Click("Throwing Knife");
        _game.Click("Wardrobe/Buy");
        _game.Click("Pay");
        _game.Click("Wardrobe/Go");
        _game.Click("Buttons/Play", patience: 10);

        // The manager can be missing while the level loads; the pattern is false for null as well
        // as for the None phase.
        _game.RunUntil(() => Scenes.Find<GameModeManager>() is { CurrentGamePhase: not GamePhase.None });
        _game.Run(1);

        // The two that come a frame later, at the player's feet, go straight into the held one's pack.
        Assert.Equal(3, Assert.IsAssignableFrom<Weapons.IThrowingWeapon>(_game.Player.Hands.Target).CurrentAmmo);
        Assert.Equal(0, Gold);
    }

    /// <summary>Drags the shelf, as a player would, until the tile is in view, and clicks it.</summary>
    private void ClickTile(string id)
    {
        // The tile is looked up again in each round because the shelf has moved. Three drags are
        // the limit, so a tile that never comes into view cannot hang the test.
        for (var drags = 0; drags < 3 && !_game.CanPress(id); drags++)
        {
            var window = _game.FindWidget(id).GetInParents<ScrollView>()!.Require<Widget>().ScreenCenter;
            // The drag runs from one side of the window's centre to the other, 500 in all. A tile
            // to the right gives +250, so the finger moves left and pulls the tile in.
            var stroke = new Vector2(MathF.Sign(_game.FindWidget(id).ScreenCenter.X - window.X) * 250, 0);
            _game.Drag(window + stroke, window - stroke);
        }

        _game.Click(id);
    }

    private string[] TextsOf(string path) =>
        [.. _game.FindWidget(path).GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Waits for a control, then presses a key in place of a finger.</summary>
    private void PressWhenUp(string control, Key key)
    {
        // The long patience covers loading after a boot. A key pressed too early would reach
        // whatever is on top at that moment.
        Assert.True(_game.CanPress(control, patience: 15), control);
        _game.Press(key);
        _game.Run(1);
    }
}
