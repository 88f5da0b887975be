/*
 * Ties the catalogue's offers to their saved histories, the clock and the player's wallet.
 * Initialize must run first: it hooks up the store's outcomes, prepares each catalogue offer and
 * only then publishes the instance that the static purchase methods use. BuyItem checks
 * availability, has the price take payment and, once that succeeds, records the purchase and
 * grants the rewards.
 */
namespace Shopping;

/// <summary>Sells the catalogue's offers to the player.</summary>
public sealed partial class Shop : Component
{
    private static Shop? _instance;

    [Authored] private ShopCatalogue _catalogue = null!;
    [Authored] private PurchasingController _purchasing = null!;

    private IWallet _playerWallet = null!;

    /// <summary>Set by the boot before any other scene loads.</summary>
    public static Shop Instance => _instance!;

    public ShopCatalogue Catalogue => _catalogue;

    public PurchasingController Purchasing => _purchasing;

    public IShopDataStorage DataStorage { get; private set; } = null!;

    public IDataTimeService TimeService { get; } = new DeviceDateTimeService();

    public void Initialize(IWallet playerWallet, GameDataManager dataManager)
    {
        SceneObject.SurviveSceneLoads();
        _purchasing.PurchaseCompleted += OnPurchaseCompleted;
        DataStorage = dataManager.ShopDataStorage;
        _playerWallet = playerWallet;

        var now = TimeService.UtcNow;
        foreach (var item in _catalogue.Items)
            InitItem(item, now);

        _instance = this;
    }

    /// <summary>
    /// For offers that Initialize does not reach, such as the catalogue's substitutes.
    /// </summary>
    public void InitItem(IShopItem item) => InitItem(item, TimeService.UtcNow);

    public void BuyItem(IShopItem item)
    {
        Analytics.LogShopItemClick(item);
        if (!item.IsAvailable)
            return;

        item.Price.Pay(_playerWallet, result =>
        {
            if (!result.Success)
                return;

            // Stamped before OnPurchased, so that whoever hears the event finds the new count and
            // time in the history.
            DataStorage.GetItemData(item.ID).StampPurchase(TimeService.UtcNow);
            item.OnPurchased();
            GeinRewards(item, result.Quantity);
        });
    }

    private static void GeinRewards(IShopItem item, int quantity)
    {
        GainReward(item.Reward, quantity);
        // An offer that is not a bundle makes the cast null, and the loop runs over nothing.
        foreach (var reward in (item as IMultiRewardShopItem)?.Rewards ?? [])
            GainReward(reward, quantity);
    }

    private static void GainReward(IReward reward, float multiplier)
    {
        // Only a countable reward is multiplied; any other is granted once, even for a quantity of
        // 3.
        if (reward is ICountableReward countable)
            countable.Gain(GlobalRewardsContext.Instance, multiplier);
        else
            reward.Gain(GlobalRewardsContext.Instance);
    }

    private void InitItem(IShopItem item, DateTime now)
    {
        var data = DataStorage.GetItemData(item.ID);
        data.StampInit(now);
        item.Init(this, data);
    }
}
