namespace Shopping;

/// <summary>An offer of the shop.</summary>
public interface IShopItem
{
    event Action<IShopItem>? Purchased;

    event Action<IShopItem>? Shown;

    string ID { get; }

    IShowable ViewData { get; }

    IReward Reward { get; }

    IPrice Price { get; }

    bool IsAvailable { get; }

    void Init(Shop shop, ShopItemData itemData);

    /// <summary>Gives the offer's rule, and tells whether it has one beyond "always available".</summary>
    bool TryGetAvailabilityIndicator(out IAvailabilityValidator validator);

    void OnPurchased();

    void OnShown();
}

/// <summary>An offer that grants further rewards after its main one.</summary>
public interface IMultiRewardShopItem : IShopItem
{
    IReadOnlyList<IReward> Rewards { get; }
}
