/*
 * Each request puts itself in _pending, finds the shared screen, waits for it and answers through
 * its callback. A rewarded request waits for a click, an interstitial for InterstitialSeconds.
 * Without a screen, both end in Error.
 */
namespace Meta;

/// <summary>Stands by for the ad network with a screen of the game's own, and fails half the time on purpose.</summary>
public sealed class DummyAdsProvider : IAdsProvider
{
    private const float InterstitialSeconds = 2;

    private static AdsScreen? _screen;

    private AdRequest? _pending;

    public bool IsRewardedAdReady => true;

    public bool IsInterstitialAdReady => true;

    public async void ShowRewardAds(Action<AdsResult> resultCallback, string placementID)
    {
        var request = AdRequest.Replace(ref _pending, resultCallback);
        if (FindScreen(request) is not { } screen)
            return;

        screen.Show();
        await screen.ClickAsync();
        screen.Hide();
        // Only rewarded requests draw lots: a Chance.Value of 0.7 gives Error, while exactly 0.5
        // still gives Success.
        request.Answer(Chance.Value > 0.5f ? AdsResult.Error : AdsResult.Success);
    }

    public async void ShowInterstitial(Action<AdsResult> resultCallback)
    {
        var request = AdRequest.Replace(ref _pending, resultCallback);
        if (FindScreen(request) is not { } screen)
            return;

        await screen.Show(InterstitialSeconds);
        request.Answer(AdsResult.Success);
    }

    private static AdsScreen? FindScreen(AdRequest request)
    {
        // The static cache outlives a provider, so a screen that no longer exists is looked up
        // again.
        if (!_screen.Exists())
            _screen = Scenes.Find<AdsScreen>();

        if (_screen is null)
        {
            Log.Error($"[ADS]: There is no {nameof(AdsScreen)} to show the advertisement on.");
            // The request is answered here, so callers just return on null.
            request.Answer(AdsResult.Error);
        }

        return _screen;
    }
}
