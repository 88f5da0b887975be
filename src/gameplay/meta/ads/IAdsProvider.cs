namespace Meta;

/// <summary>An advertisement is either forced on the player or chosen for a reward.</summary>
public enum AdsType
{
    Interstitial,
    Rewarded,
}

/// <summary>How a request for an advertisement ended.</summary>
public enum AdsResult
{
    Success,
    Error,
    Skip,
}

/// <summary>Shows advertisements. Every request gets exactly one result.</summary>
public interface IAdsProvider
{
    bool IsRewardedAdReady { get; }

    bool IsInterstitialAdReady { get; }

    void ShowRewardAds(Action<AdsResult> resultCallback, string placementID);

    void ShowInterstitial(Action<AdsResult> resultCallback);
}
