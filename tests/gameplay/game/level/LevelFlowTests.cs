/*
 * Plays levels in a headless game and checks what carries over from one stage to the next:
 * countdown, monsters, win or loss, payment, restart and the return to the menu. Each test owns
 * its game, lets time pass with Run or RunUntil, and acts through clicks, keys or direct calls on
 * the level and player. The private helpers prepare a level with one brick, a level whose wallet
 * holds gold, or a given moment of play at which to leave.
 */
using Damageables;
using Data;
using EconomySystem;
using Engine.Input;
using Engine.Widgets;
using Game;
using Humans;
using World;

namespace Gameplay.Tests;

public sealed class LevelFlowTests
{
    private const int Gathered = 150;

    [Fact]
    public void The_countdown_runs_on_in_the_active_phase_and_the_monsters_come_once()
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        game.StartLevel(GameDataManager.Instance.DeveloperLevels.First(level => level.Id == "Farmhouse"));
        var story = new List<string>();
        // Notes the damage mode at the instant of the change, which shows that it has already been
        // switched when the phase is announced.
        game.Level.GamePhaseChanged += phase =>
            story.Add($"{phase}, {(Damageable.Configs.LowDamageMode ? "soft" : "hard")}");
        game.Level.GameStarted += () => story.Add("monsters");

        // Long enough for the active phase to begin, but not for the monsters to come by
        // themselves.
        game.Run(19);
        Assert.Equal(["Preparing, soft", "Active, hard"], story);

        game.Click("QuickStart");
        game.Run(5);
        // A second request, after the monsters have come, must not bring them again; the story
        // would then hold one more entry.
        game.Level.QuickStart();
        Assert.Equal(["Preparing, soft", "Active, hard", "monsters"], story);
    }

    [Theory]
    [InlineData("Win/Panel/Buttons/Menu", null, Gathered)]
    [InlineData("Increase", null, 3 * Gathered)]
    [InlineData("Increase", "CloseAd", Gathered)]
    public void A_win_pays_the_gold_once_and_a_watched_advertisement_triples_it(string choice, string? then, int paid)
    {
        using var game = InLevelWithGold();
        game.Give("items/exit-key");
        game.Player.SetPosition(game.Find<Exit>().FocusPoint.Position);

        game.Click("OpenExit");
        game.RunUntil(() => game.Level.IsGameCompleted);
        // A deadly blow after the win must neither turn it into a loss nor touch the gold, which
        // is in the purse before the player chooses anything.
        game.Player.ApplyDamage(new SimpleDamage(1000, null));
        Assert.Equal(Gathered, Purse.Gold);

        // Increase adds 300 to the 150 already paid, but only if the advertisement runs to its
        // end; CloseAd leaves the 150.
        game.Click(choice, patience: 10);
        if (then is not null)
            game.Click(then);
        game.RunUntil(() => Scenes.CurrentName == "MainMenu");
        // Gives a late second payment the time to show itself.
        game.Run(5);

        Assert.Equal(paid, Purse.Gold);
        // The result keeps the amount gathered, even where three times as much was paid.
        Assert.True(GameInitializer.Instance.LevelResult is { IsWin: true, Score: 10, Reward.Amount: Gathered });
    }

    [Fact]
    public void A_claim_after_a_loss_pays_and_is_shown_once_although_the_level_is_gone()
    {
        using var game = InLevelWithGold();
        game.Player.ApplyDamage(new SimpleDamage(1000, null));

        game.Click("Claim", patience: 10);
        game.RunUntil(() => Scenes.CurrentName == "MainMenu");
        // On arrival in the menu nothing has been paid yet, so the payment has to outlive the
        // level that promised it.
        Assert.Equal(0, Purse.Gold);

        game.RunUntil(() => Purse.Gold > 0);
        game.Run(1);
        Assert.Equal($"+{Gathered}", game.FindWidget("Gold/Delta").Require<Label>().Text);

        game.Restart();
        game.BootAsRegular();
        // Read back after a restart, which shows that the claimed gold was saved and not only
        // displayed.
        Assert.Equal((Gathered, 2), (Purse.Gold, GameDataManager.Instance.PlayerProperty.CompletedLevels));
    }

    [Fact]
    public void Dying_during_the_countdown_brings_no_monsters_afterwards()
    {
        using var game = HeadlessGame.InLevel("farmhouse");

        game.Player.ApplyDamage(new SimpleDamage(1000, null));
        game.Run(30);

        Assert.Empty(game.Level.EnemiesController.Enemies);
    }

    [Theory]
    [InlineData("Bat", 1)]
    [InlineData("Throwing Knife", 3)]
    public void The_start_equipment_is_worn_and_held_but_never_becomes_part_of_the_level(string item, int count)
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        var level = WithBrickAt(new Vector2(5, 1));
        game.StartLevel(level, equipment: new PlayerStartEquipment("Helmet", item));

        // The same LevelData is played three times. Equipment written into it would appear as a
        // further object beside the brick, and equipment handed out twice as a higher count.
        for (var run = 0; run < 3; run++)
        {
            game.Run(0.5f);
            Assert.Equal(item, game.Player.Hands.Target?.GetData().Id);
            Assert.Single(game.Player.Equipment);
            Assert.Equal(count, game.Level.ObjectsRegistry.InstanceData[item].Count);
            Assert.Equal(["Brick"], level.Objects.Select(placed => placed.Id));
            game.Level.ReloadCurrentLevel();
        }
    }

    [Theory]
    [InlineData(GamePhase.Edit)]
    [InlineData(GamePhase.Preparing)]
    public void What_the_player_hung_in_the_air_keeps_its_place_however_long_the_level_waits(GamePhase phase)
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        GameDataManager.Instance.PlayerProperty.CompletedLevels = 3;
        var place = new Vector2(5, 2.5f);

        GameModeManager.InitiatedGamePhase = phase;
        GameInitializer.Instance.LoadLevel(WithBrickAt(place), new());
        // Time in which a brick subject to gravity would have left its place.
        game.Run(2);
        game.Click("Buttons/Cancel");
        game.RunUntil(() => game.Level.CurrentGamePhase != GamePhase.None);
        // The save is not awaited, so the level has to be in UserLevels by the time the call
        // returns.
        game.Level.SaveCurrentLevel(null).Forget();

        Assert.Equal(place, Assert.Single(GameDataManager.Instance.UserLevels[0].Objects).Position);
    }

    [Fact]
    public void Each_use_scores_and_each_item_counts_once()
    {
        using var game = HeadlessGame.InTestRoom();
        var score = game.Find<ScoreSystem>();
        var brick = game.Give("items/brick");

        for (var throws = 0; throws < 2; throws++)
        {
            game.ThrowAt(new Vector2(5, 1));
            game.Run(3);
            game.Player.Hands.TakeItem(brick);
            game.Run(0.5f);
        }

        // Two throws bring 10 points each, while the same brick, picked up again, stays one entry
        // among the used items.
        Assert.Equal(20, score.TotalScore);
        Assert.Equal([brick], score.UsedItems.Values);
    }

    /// <summary>
    /// 3 of 8 is 37.5 and goes up to 38, 1 of 8 is 12.5 and goes down to 12. 5 against 4 gives 125,
    /// so there is no cap. With nothing in AllItems the answer is 0 if nothing was used and 100
    /// otherwise.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 38)]
    [InlineData(1, 8, 12)]
    [InlineData(5, 4, 125)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 100)]
    public void The_share_of_used_items_rounds_halves_to_even_and_is_always_a_number(int used, int left, int percent)
    {
        var result = new LevelResult(null!) { UsedItems = Items(used), AllItems = Items(left) };

        Assert.Equal(percent, result.PercentUsedItems);

        static Dictionary<int, IHumanPickableItem> Items(int count) =>
            Enumerable.Range(0, count).ToDictionary(id => id, IHumanPickableItem (_) => null!);
    }

    [Theory]
    [InlineData("in the fly-over")]
    [InlineData("in mid-swing")]
    [InlineData("while held")]
    [InlineData("while paused")]
    [InlineData("in a doorway")]
    [InlineData("during an advertisement")]
    public void Restarting_or_leaving_at_any_moment_leaves_nothing_behind_that_fails(string moment)
    {
        using var game = HeadlessGame.InLevel("farmhouse");
        // Both ways out are tried in one game, so the second moment is reached in the level that
        // the first has just reloaded.
        foreach (var leave in (Action[])[() => game.Level.ReloadCurrentLevel(), () => game.Level.BackToMainMenu()])
        {
            Reach(game, moment);
            leave();
            // Leaving from the pause may find the scale at 0; set back to 1, it lets the following
            // eight seconds pass, in which leftovers could fail.
            Time.Scale = 1;
            game.Run(8);
        }

        Assert.Equal("MainMenu", Scenes.CurrentName);
    }

    /// <summary>
    /// Waits until the level can be played, then brings about the named moment and confirms it, so
    /// that leaving does not happen too early.
    /// </summary>
    private static void Reach(HeadlessGame game, string moment)
    {
        game.RunUntilPlayable();
        switch (moment)
        {
            case "in the fly-over":
                game.Level.ReloadCurrentLevel();
                game.Run(1.5f);
                Assert.True(game.Level.CameraDirector.IsWorking);
                break;
            case "in mid-swing":
                var bat = (Weapons.IMeleeWeapon)game.Give("weapons/bat");
                game.Press(Key.Space);
                game.RunUntil(() => bat.InAttack);
                break;
            case "while held":
                game.Click("QuickStart");
                game.RunUntil(() => game.Player.IsHolded, seconds: 60);
                break;
            case "while paused":
                game.Press(Key.Escape);
                game.RunUntil(() => Time.Scale == 0);
                break;
            case "in a doorway":
                game.Player.SetPosition(game.Find<DoorPortal>().Position);
                game.Click("Moves/Door");
                break;
            // Serves "during an advertisement", but a misspelt moment would land here too. The
            // button that closes the advertisement proves that one is open.
            default:
                game.Level.ExtraHelp.RequestHelp(game.Player);
                game.Level.RerollScenario(_ => { });
                Assert.True(game.CanPress("CloseAd", patience: 2));
                break;
        }
    }

    private static LevelData WithBrickAt(Vector2 place) =>
        new("mine", "Mine", "Farmhouse", null, [new ObjectData("Brick") { Position = place }]);

    private static HeadlessGame InLevelWithGold()
    {
        var game = HeadlessGame.InTestRoom();
        // Goes into the level's wallet and not the player's, so the purse gains nothing until a
        // win or a claim.
        Economy.ProcessTransaction(new Transaction("gold", Gathered), game.Level.Wallet);
        return game;
    }
}
