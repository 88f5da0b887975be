/*
 * Plays whole levels with an automatic player, singly through Playthrough and in one sitting from
 * first launch to building with a quest's reward. In the sitting, Win repeats a level until it is
 * won, and ClickThrough moves between the screens. Both wait through PassInterruptionsUntil, which
 * clears whatever pops up on the way, so a new kind of popup has to be added to Interruptions or
 * the wait runs into its time limit.
 */
using Data;
using Game;

namespace Scenarios.Tests;

public sealed class CampaignTests
{
    private const int Tries = 4;

    /// <summary>
    /// The sitting plays the levels in this order, and expects the selector to arrive at each next
    /// one by itself.
    /// </summary>
    private static readonly string[] Levels =
        ["Tutorial", "Farmhouse", "Motel", "Warehouse", "Hospital", "Bunker 1", "Mansion"];

    /// <summary>The ways past whatever a level or the menu may put in front of the player.</summary>
    private static readonly string[] Interruptions =
        ["Accept", "CloseAd", "Review/Question/Panel/Buttons/Cancel", "Panel/Buttons/Take"];

    public static TheoryData<string> EachLevel => [.. Levels];

    [Theory]
    [MemberData(nameof(EachLevel))]
    public void A_sensible_player_wins_at_the_lowest_complexity(string level)
    {
        // Even a fair level is lost now and then, and any change of content deals the seeds anew.
        // Being stuck is never fair.
        var results = Enumerable.Range(1, 3).Select(seed => new Playthrough(level, Complexity: 1, seed).Run().Result);

        // The query is lazy, so a second seed is played only after a loss. Loss then Win passes. A
        // result that is neither stops the search and fails, and three losses fall back to Loss
        // and fail too.
        Assert.Equal(PlayResult.Win, results.FirstOrDefault(result => result != PlayResult.Loss, PlayResult.Loss));
    }

    [Fact]
    public void A_player_who_does_nothing_is_found_and_loses() =>
        Assert.Equal(PlayResult.Loss, new Playthrough("Farmhouse", Idle: true).Run().Result);

    [Fact]
    public void One_sitting_leads_from_a_first_launch_through_every_level_to_building_with_the_quests_reward()
    {
        using var game = new HeadlessGame();
        game.Boot();
        foreach (var level in Levels)
        {
            if (level != "Tutorial")
            {
                // Nothing is selected here by hand: the wait passes only once the selector has
                // moved on to the level by itself.
                PassInterruptionsUntil(game, () => Scenes.Find<UI.LevelSelector>()?.Selected?.Id == level);
                ClickThrough(game, "Levels/Play", "Wardrobe/Go", "Buttons/Play");
            }

            Win(game, level);
            ClickThrough(game, "Win/Panel/Buttons/Menu");
        }

        ClickThrough(game, "Quest", "Buttons/Play");
        PassInterruptionsUntil(game, () => Scenes.Find<GameModeManager>()?.CurrentGamePhase == GamePhase.Edit);
        game.Run(1.5f);
        game.DragFromCatalogue("RPG", Screen.Size / 2);

        Assert.Contains(game.Level.ObjectsRegistry.GameObjects, placed => placed.GetData().Id == "RPG");
        Assert.All(Levels, level => Assert.True(GameDataManager.Instance.LevelsData.GetLevelInfo(level).IsCompleted));
    }

    private static void Win(HeadlessGame game, string level)
    {
        // Tries count from 0, so the second and fourth losses lead to a reroll and the first and
        // third to a plain retry.
        for (var tries = 0; tries < Tries; tries++)
        {
            PassInterruptionsUntil(game, () => Scenes.CurrentName == level && game.CanPress("Hud/PauseButton"));
            var player = new AutomaticPlayer(game);
            var result = player.Play(Playthrough.LongestRun);
            TestContext.Current.TestOutputHelper?.WriteLine($"{level}: {result}");
            if (result == PlayResult.Win)
                return;

            // Only a loss earns another try. Any other result ends the test at once and tells
            // where the player was.
            Assert.True(result == PlayResult.Loss, $"Stuck in {level}, {player.Situation}");
            // A lost tutorial is not left through the Lose panel. The next round just waits until
            // the level can be played again.
            if (level == "Tutorial")
                continue;

            // As a person would, after losing twice to the same monsters it pays to meet others.
            if (tries % 2 == 1)
                ClickThrough(game, "Lose/Panel/Buttons/Reroll", "Reroll/Panel/Buttons/Reroll", "Buttons/Play");
            else
                ClickThrough(game, "Lose/Panel/Again");
        }

        Assert.Fail($"{level} was lost {Tries} times running.");
    }

    private static void ClickThrough(HeadlessGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            // Waiting before each click lets a popup come up between any two screens without
            // breaking the chain.
            PassInterruptionsUntil(game, () => game.CanPress(control));
            game.Click(control);
        }
    }

    private static void PassInterruptionsUntil(HeadlessGame game, Func<bool> isThere)
    {
        while (true)
        {
            string? interruption = null;
            // Besides answering, this stores the control it found, or null, at every poll. Because
            // it is asked before isThere, a popup is dismissed even when the awaited thing is
            // already there, and a null after the wait means that isThere held.
            bool IsInterrupted() =>
                (interruption = Array.Find(Interruptions, control => game.CanPress(control))) is not null;

            // The 30 seconds start anew after each popup, so they limit one wait and not the whole
            // method.
            Assert.True(
                game.TryRunUntil(() => IsInterrupted() || isThere(), seconds: 30), $"Stuck in {Scenes.CurrentName}.");
            if (interruption is null)
                return;

            game.Click(interruption);
            // Gives the popup time to go, so that the next round does not find it again.
            game.Run(1);
        }
    }
}
