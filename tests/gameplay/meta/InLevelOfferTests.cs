/*
 * Tests two offers met around a level: help that comes and goes during play, and a request for a
 * review before a level starts. The help test plays in a room whose scene sets short timers, and
 * measures in game time how long the offer stays closed. The review test boots the whole game,
 * answers the dialog in different ways, with and without a failing service, and requires that the
 * level becomes playable each time.
 */
using Data;
using Engine.Input;
using Humans;
using Meta;
using Services;

namespace Gameplay.Tests;

public sealed class InLevelOfferTests
{
    /// <summary>
    /// The timers differ so that the test can tell which one ran: 2 seconds closed is the refresh,
    /// 6 is the cooldown.
    /// </summary>
    private static readonly HeadlessOptions WithHelp = new()
    {
        Files =
        [
            ("scenes/TestLevel.yaml", """
                base: level/frame
                children:
                  Map: { base: maps/test-room }
                  Services:
                    components:
                      GameModeManager: { startTime: 86400 }
                      ExtraHelp: { delay: 12, lifetime: 4, refresh: 2, cooldown: 6 }
                """),
        ],
    };

    [Fact]
    public void Help_is_offered_again_after_it_was_ignored_after_a_closed_ad_and_after_it_was_taken()
    {
        using var game = HeadlessGame.InTestRoom(WithHelp);
        var help = game.Find<ExtraHelp>();
        var items = CountItems();
        game.RunUntil(() => help.IsAvailable, seconds: 12);
        // Nobody takes the offer, so this waits until it lapses and then times the gap until it
        // returns.
        Assert.Equal(2, SecondsClosed(), tolerance: 0.1);

        help.RequestHelp(game.Player);
        game.Click("CloseAd");
        // Closing the ad early brings the short wait and no item, just as if the offer had been
        // ignored.
        Assert.Equal(2, SecondsClosed(), tolerance: 0.1);
        Assert.Equal(items, CountItems());

        help.RequestHelp(game.Player);
        // Asking twice must still bring only one item, as the count below shows.
        help.RequestHelp(game.Player);
        Assert.Equal(6, SecondsClosed(), tolerance: 0.1);
        Assert.Equal(items + 1, CountItems());

        int CountItems() => game.Level.ObjectsRegistry.GameObjects.Count(thing => thing is IHumanPickableItem);

        float SecondsClosed()
        {
            // Waits for the offer to close first, so it can be called while the offer is still
            // open. If it is already closed, timing starts at once.
            game.RunUntil(() => !help.IsAvailable);
            var closedAt = Time.Now;
            game.RunUntil(() => help.IsAvailable);
            return Time.Now - closedAt;
        }
    }

    [Theory]
    [InlineData("Cancel", Fault.None, null, true)]
    [InlineData("Escape", Fault.None, null, true)]
    [InlineData("Confirm", Fault.None, null, true)]
    [InlineData("Confirm", Fault.Fail, "StoreUnreachable", true)]
    [InlineData("Confirm", Fault.Crash, "stopped working", false)]
    public void The_level_starts_whatever_comes_of_the_review(string answer, Fault fault, string? error, bool isSettled)
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        // Without ads active no interstitial gets in the way of the review dialog.
        var player = GameDataManager.Instance.PlayerProperty;
        (player.CompletedLevels, player.NoAdsActive) = (3, true);
        game.Find<OfflineReviewService>().Fault = fault;
        if (error is not null)
            game.ExpectError(error);

        game.StartLevel(game.Content.Load<LevelDataContainer>("levels/test-room").Data);
        if (answer == "Escape")
        {
            // The dialog must be up before the key is pressed, or Escape would not be an answer to
            // it.
            Assert.True(game.CanPress("Buttons/Cancel", patience: 5));
            game.Press(Key.Escape);
        }
        else
        {
            game.Click($"Buttons/{answer}");
        }

        if (answer == "Confirm" && fault == Fault.None)
            game.Click("CloseReview");

        game.RunUntilPlayable();
        // Cancelling and an unreachable store both settle the matter; only a crashed service
        // leaves it open.
        Assert.Equal(isSettled, player.HasReview);
    }
}
