/*
 * Routes requests for advertisements to the current provider, falling back on a dummy one when
 * none has been set. Interstitials must also pass a check of the player's progress and purchases,
 * which rewarded advertisements skip. Callers receive the result through a callback or, from the
 * other ShowAds, as a task.
 */
namespace Meta;

/// <summary>Where the game asks for advertisements, whoever provides them.</summary>
public static class Ads
{
    private const int LevelsBeforeInterstitials = 2;

    public static IAdsProvider? Current { get; set; }

    /// <summary>
    /// The fallback is stored in Current, so it keeps serving until another provider is assigned,
    /// as AdNetworkProvider does once its network is ready.
    /// </summary>
    private static IAdsProvider Provider => Current ??= CreateDefault();

    public static IAdsProvider CreateDefault() => new DummyAdsProvider();

    /// <summary>
    /// Two completed levels are enough and one is not. A null PlayerProperty fails the pattern too,
    /// giving false.
    /// </summary>
    public static bool AllowInterstitial() => GameDataManager.Instance.PlayerProperty
        is { CompletedLevels: >= LevelsBeforeInterstitials, NoAdsActive: false };

    /// <summary>
    /// Asks only the provider: an interstitial reported ready here can still be refused by
    /// AllowInterstitial in ShowAds.
    /// </summary>
    public static bool IsAdReady(AdsType type) => type switch
    {
        AdsType.Rewarded => Provider.IsRewardedAdReady,
        AdsType.Interstitial => Provider.IsInterstitialAdReady,
        _ => false,
    };

    /// <summary>
    /// A refused interstitial or an unknown type is answered with an error before this method
    /// returns, so callers must be ready for an immediate callback.
    /// </summary>
    public static void ShowAds(Action<AdsResult> resultCallback, AdsType type, string placementID)
    {
        var provider = Provider;
        if (type == AdsType.Rewarded)
            provider.ShowRewardAds(resultCallback, placementID);
        else if (type == AdsType.Interstitial && AllowInterstitial())
            provider.ShowInterstitial(resultCallback);
        else
            resultCallback(AdsResult.Error);
    }

    public static Task<AdsResult> ShowAds(AdsType type, string placementID) =>
        FromActionWithCallback<AdsResult, AdsType, string>(ShowAds, type, placementID);

    /// <summary>Makes a call that answers through a callback awaitable. The first answer wins.</summary>
    public static Task<TResult> FromActionWithCallback<TResult, T1, T2>(
        Action<Action<TResult>, T1, T2> action, T1 first, T2 second)
    {
        var answer = new TaskCompletionSource<TResult>();
        // TrySetResult ignores a second answer, where SetResult would throw. The task stays
        // incomplete until the action calls back.
        action(result => answer.TrySetResult(result), first, second);
        return answer.Task;
    }

    /// <summary>The names under which rewarded advertisements are reported.</summary>
    public static class PlacementID
    {
        public const string FirstGift = "first_gift_x3";
        public const string RerollScenario = "monsters_reroll";
        public const string ItemUnlock = "item_unlock";
        public const string ClaimRewardOnFail = "claim_reward";
        public const string IncreaseRewardOnWin = "increase_reward_x3";
        public const string ExtraHelp = "extra_help";
    }
}
