/*
 * Holds one fixed set of log texts for rewarded and one for interstitial advertisements, so that
 * AdSlot can log both kinds through the same properties after choosing a set by its type. Loaded,
 * FailedToLoad and FailedToOpen end in a colon because the response or error is appended to them,
 * and Paid is a format string.
 */
namespace Meta;

/// <summary>The log's lines for one kind of advertisement, in full so that a search for one leads here.</summary>
internal sealed record AdMessages(
    string Loading,
    string Loaded,
    string FailedToLoad,
    string Showing,
    string NotReady,
    string Opened,
    string FailedToOpen,
    string Seen,
    string Clicked,
    string Paid,
    string Closed)
{
    /// <summary>
    /// The arguments are named because all eleven are strings: a swapped pair would still compile
    /// and only show up as a wrong log line.
    /// </summary>
    public static AdMessages Rewarded { get; } = new(
        Loading: "Loading the rewarded ad.",
        Loaded: "Rewarded ad loaded with response : ",
        FailedToLoad: "Rewarded ad failed to load an ad with error : ",
        Showing: "Showing rewarded ad.",
        NotReady: "Rewarded ad is not ready yet.",
        Opened: "Rewarded ad full screen content opened.",
        FailedToOpen: "Rewarded ad failed to open full screen content with error : ",
        Seen: "Rewarded ad recorded an impression.",
        Clicked: "Rewarded ad was clicked.",
        Paid: "Rewarded ad paid {0} {1}.",
        Closed: "Rewarded ad full screen content closed.");

    /// <summary>
    /// Paid receives the amount in micros, undivided, and then the currency code, so 1500000 and
    /// USD give "Interstitial ad paid 1500000 USD."
    /// </summary>
    public static AdMessages Interstitial { get; } = new(
        Loading: "Loading the interstitial ad.",
        Loaded: "Interstitial ad loaded with response : ",
        FailedToLoad: "interstitial ad failed to load an ad with error : ",
        Showing: "Showing interstitial ad.",
        NotReady: "Interstitial ad is not ready yet.",
        Opened: "Interstitial ad full screen content opened.",
        FailedToOpen: "Interstitial ad failed to open full screen content with error : ",
        Seen: "Interstitial ad recorded an impression.",
        Clicked: "Interstitial ad was clicked.",
        Paid: "Interstitial ad paid {0} {1}.",
        Closed: "Interstitial ad full screen content closed.");
}
