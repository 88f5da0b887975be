namespace Shopping;

/// <summary>The rule of an offer that is always there.</summary>
public sealed class EmptyAvailabilityValidator : IAvailabilityValidator
{
    public event Action<IShopItem>? AvailabilityChanged;

    public IShopItem Subject { get; private set; } = null!;

    public bool IsAvailable => true;

    public void Init(IShopItem item, ShopItemData itemData, Shop shop)
    {
        Subject = item;
        AvailabilityChanged?.Invoke(item);
    }
}
