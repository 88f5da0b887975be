/*
 * Serves rewarded and interstitial advertisements from one AdSlot each, and becomes the current
 * provider once the network has started with its adapters ready. The slots are created in
 * OnCreated, before anything can load into them, and loading begins a frame after the takeover.
 * Release builds connect on start, while development builds wait for a call to Connect.
 */
namespace Meta;

/// <summary>Shows the ad network's advertisements, once the network has started.</summary>
public sealed class AdNetworkProvider : Component, IAdsProvider
{
    [Authored] private string _rewardedAdUnitId = "";
    [Authored] private string _interstitialAdUnitId = "";
    [Authored] private string _debugRewardedAdUnitId = "";
    [Authored] private string _debugInterstitialAdUnitId = "";

    private AdSlot _rewardedAd = null!;
    private AdSlot _interstitialAd = null!;
    /// <summary>
    /// Shared by both kinds and not cleared after an answer. That is harmless, since a request
    /// drops its callback when first answered and a second answer does nothing.
    /// </summary>
    private AdRequest? _pending;

    public bool IsRewardedAdReady => _rewardedAd.IsReady;

    public bool IsInterstitialAdReady => _interstitialAd.IsReady;

    public void ShowRewardAds(Action<AdsResult> resultCallback, string placementID)
    {
        // The earlier request is answered inside this call, with the result already on its way to
        // it or else with an error.
        var request = AdRequest.Replace(ref _pending, resultCallback);
        Analytics.LogRewardAdsRequest(placementID);
        if (IsRewardedAdReady)
            Analytics.LogRewardAdsShow(placementID);

        // Called even when nothing is ready: the slot then answers with an error on the next frame
        // and starts a load.
        _rewardedAd.Show(request);
    }

    public void ShowInterstitial(Action<AdsResult> resultCallback)
    {
        // Taking the place of a rewarded advertisement on screen would cost the player the reward he is watching for.
        if (_rewardedAd.IsShowing || _interstitialAd.IsShowing)
        {
            Log.Warning("[ADS]: Another advertisement is on screen, so the interstitial is skipped.");
            // This request stays out of _pending, so the one belonging to the advertisement on
            // screen still gets its own result.
            new AdRequest(resultCallback).AnswerNextFrame(AdsResult.Error);
            return;
        }

        _interstitialAd.Show(AdRequest.Replace(ref _pending, resultCallback));
    }

    /// <summary>Starts the network, and takes over from the stand-by provider if that works.</summary>
    public void Connect() => ExternalServices.AdNetwork.Start(OnNetworkStarted);

    protected override void OnCreated()
    {
        SceneObject.SurviveSceneLoads();
        _rewardedAd = CreateSlot(AdsType.Rewarded);
        _interstitialAd = CreateSlot(AdsType.Interstitial);
    }

    protected override void OnStarted()
    {
        if (!Application.IsDevelopmentBuild)
            Connect();
    }

    protected override void OnDestroyed()
    {
        // Disposing also outdates a load still under way, so an advertisement that arrives later
        // is disposed of rather than kept.
        _rewardedAd.Dispose();
        _interstitialAd.Dispose();
    }

    private AdSlot CreateSlot(AdsType type) => new(ExternalServices.AdNetwork, type, type switch
    {
        AdsType.Rewarded => Application.IsDevelopmentBuild ? _debugRewardedAdUnitId : _rewardedAdUnitId,
        AdsType.Interstitial => Application.IsDevelopmentBuild ? _debugInterstitialAdUnitId : _interstitialAdUnitId,
        _ => throw new ArgumentException($"[ADS]: Unknown ads type: {type}"),
    });

    private void OnNetworkStarted(IReadOnlyList<AdAdapter> adapters)
    {
        Log.Info($"[ADS]: The network answered with {adapters.Count} adapter(s).");
        foreach (var adapter in adapters)
            Log.Info($"{adapter.Name}: {adapter.State}");

        // One adapter that is not ready is enough to refuse the takeover, so two ready out of
        // three leave Ads.Current as it was. An empty list passes.
        if (adapters.Any(adapter => adapter.State != AdAdapterState.Ready))
        {
            Log.Warning("[ADS]: Initialisation failed; the stand-by provider will be used.");
            return;
        }

        Ads.Current = this;
        Log.Info("[ADS]: The ad network is now the ads provider.");
        Schedule.NextFrame(() =>
        {
            _rewardedAd.Load();
            _interstitialAd.Load();
        });
    }
}
