/*
 * Asks for rewarded and interstitial advertisements through Ads.ShowAds and checks which answers
 * come back, in what order and how often. Show adds each answer to the shared _results list, so
 * the order of the list is the order of the answers. A finished ad answers only as the game runs,
 * so tests step the game before they read the list. xUnit makes a new instance for each test,
 * which gives each one its own game and an empty list.
 */
using Data;
using Engine.Input;
using Meta;
using Services;

namespace Gameplay.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<AdsResult> _results = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_ad_holds_the_game_outlives_the_scene_and_pays_when_watched()
    {
        _game.BootAsRegular();
        Show(AdsType.Rewarded);
        _game.Run(0.5f);
        var heldAt = Time.Now;

        _game.LoadScene("TestRoom");
        _game.Run(2);
        // After 2.5 seconds of the ad and a change of scene, the game's clock must not have moved
        // and no answer may have come. One more second is enough for the ad to end and the clock
        // to go on.
        Assert.Equal((heldAt, 0), (Time.Now, _results.Count));

        _game.Run(1);
        Assert.Equal([AdsResult.Success], _results);
        Assert.True(Time.Now > heldAt);
        // The escape in the third name is a Cyrillic letter that looks like a Latin c, so typing a
        // plain c would break the comparison.
        Assert.Equal(
            ["request_reward_ad", "reward_ad", "offer_\u0441lainm_for_ads"],
            Journal.Names(_game.Find<OfflineAnalytics>()));
        Assert.Equal("af_purchase", Journal.Names(_game.Find<OfflineAttribution>())[^1]);
    }

    [Fact]
    public void A_request_that_is_replaced_is_answered_first_and_only_once()
    {
        _game.BootAsRegular();
        var replaced = new List<AdsResult>();
        Ads.ShowAds(replaced.Add, AdsType.Rewarded, "first");
        _game.Run(1);

        Show(AdsType.Rewarded);
        // The old request is answered inside the call that replaces it, before any frame runs.
        Assert.Equal([AdsResult.Error], replaced);

        _game.Run(5);
        Assert.Single(replaced);
        Assert.Single(_results);
    }

    [Fact]
    public void An_interstitial_asked_for_while_a_rewarded_ad_plays_is_skipped_and_the_reward_still_pays()
    {
        _game.BootAsRegular();
        // With two levels completed an interstitial would be allowed, which leaves the playing ad
        // as the reason for the refusal.
        GameDataManager.Instance.PlayerProperty.CompletedLevels = 2;
        Show(AdsType.Rewarded);
        _game.Run(0.5f);

        Show(AdsType.Interstitial);
        _game.Run(3);

        Assert.Equal([AdsResult.Error, AdsResult.Success], _results);
    }

    [Fact]
    public void Interstitials_begin_with_the_second_level_cannot_be_closed_and_end_with_the_no_ads_reward()
    {
        _game.BootAsRegular();
        var player = GameDataManager.Instance.PlayerProperty;
        Show(AdsType.Interstitial);

        (player.CompletedLevels, player.NoAdsActive) = (2, true);
        Show(AdsType.Interstitial);

        player.NoAdsActive = false;
        Show(AdsType.Interstitial);
        // The wait also gives the interstitial time to finish, so its success is in the list by
        // the next check.
        Assert.False(_game.CanPress("CloseAd", patience: 4));

        Assert.Equal([AdsResult.Error, AdsResult.Error, AdsResult.Success], _results);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_network_does_not_start_the_stand_by_screen_serves_and_sometimes_fails(bool byKey)
    {
        // The fault is set in a callback during boot, so that it is in place when the network
        // tries to start.
        _game.BootAsRegular(() => _game.Find<OfflineAdNetwork>().Fault = Fault.Fail);

        for (var i = 1; i <= 12; i++)
        {
            Show(AdsType.Rewarded);
            if (byKey)
            {
                Assert.True(_game.CanPress("FinishAd", patience: 1));
                _game.Press(Key.Escape);
            }
            else
            {
                _game.Click("FinishAd");
            }

            // Each answer is awaited before the next request, which would otherwise replace the
            // open one and add an error of its own.
            _game.RunUntil(() => _results.Count == i);
        }

        // Twelve rounds must bring up both outcomes at least once; how often each comes is left
        // open.
        Assert.Equal([AdsResult.Success, AdsResult.Error], _results.Distinct().Order());
    }

    private void Show(AdsType type) => Ads.ShowAds(_results.Add, type, Ads.PlacementID.ClaimRewardOnFail);
}
