namespace Shopping;

/// <summary>The rule that says when one offer can be bought.</summary>
public interface IAvailabilityValidator
{
    event Action<IShopItem>? AvailabilityChanged;

    IShopItem Subject { get; }

    bool IsAvailable { get; }

    void Init(IShopItem item, ShopItemData itemData, Shop shop);
}
