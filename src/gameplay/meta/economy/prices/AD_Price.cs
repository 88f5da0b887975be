/*
 * Takes one unit of the ads currency when the wallet holds any, and otherwise shows a rewarded
 * advertisement. The first path calls back before Pay returns, the second when the advertisement
 * reports its result. Both outcomes reach the caller as a PurchasingResult.
 */
namespace EconomySystem;

/// <summary>Costs one skip ticket or, when the player has none, a rewarded advertisement.</summary>
public sealed class AD_Price(AD_Price.PlacementID placementID) : IPrice
{
    /// <summary>
    /// Indexed by the numeric value of PlacementID, so both lists must keep the same order and
    /// length: RerollScenario is 1 and picks the second name.
    /// </summary>
    private static readonly string[] PlacementNames =
    [
        Ads.PlacementID.FirstGift,
        Ads.PlacementID.RerollScenario,
        Ads.PlacementID.ItemUnlock,
        Ads.PlacementID.ClaimRewardOnFail,
        Ads.PlacementID.IncreaseRewardOnWin,
        Ads.PlacementID.ExtraHelp,
    ];

    [Authored] private PlacementID _placementID = placementID;

    private AD_Price()
        : this(PlacementID.FirstGift)
    {
    }

    /// <summary>What the advertisement is watched for.</summary>
    public enum PlacementID
    {
        FirstGift,
        RerollScenario,
        ItemUnlock,
        ClaimRewardOnFail,
        IncreaseRewardOnWin,
        ExtraHelp,
    }

    public string CurrencyID => Economy.Config.AdsCurrencyID;

    public float Amount => 1;

    public bool CanPayByCurrency(IWallet wallet) => wallet.GetAccount(CurrencyID).Amount > 0;

    public void Pay(IWallet wallet, Action<PurchasingResult> resultCallback)
    {
        // The balance decides the path: with 1 ticket no advertisement is shown, with 0 no
        // transaction is tried.
        if (CanPayByCurrency(wallet))
            resultCallback(PurchasingResult.Create(this, Economy.ProcessTransaction(wallet, this), 1));
        else
            Ads.ShowAds(result => resultCallback(Convert(result)), AdsType.Rewarded, PlacementNames[(int)_placementID]);
    }

    /// <summary>
    /// A skipped advertisement counts as cancelled; whatever is neither success nor skip becomes a
    /// connection error.
    /// </summary>
    private PurchasingResult Convert(AdsResult result) => result switch
    {
        AdsResult.Success => PurchasingResult.Create(this, 1),
        AdsResult.Skip => PurchasingResult.Create(this, TransactionFailReason.TransactionCanceled),
        _ => PurchasingResult.Create(this, TransactionFailReason.ConnectionError),
    };
}
