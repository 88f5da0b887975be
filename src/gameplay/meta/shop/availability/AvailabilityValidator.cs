namespace Shopping;

/// <summary>A rule set up in content. Each offer works with a copy of its own.</summary>
public abstract class AvailabilityValidator : ConfigAsset, IAvailabilityValidator
{
    public event Action<IShopItem>? AvailabilityChanged;

    public IShopItem Subject { get; private set; } = null!;

    public abstract bool IsAvailable { get; }

    protected ShopItemData ItemData { get; private set; } = null!;

    protected Shop Shop { get; private set; } = null!;

    protected DateTime UtcNow => Shop.TimeService.UtcNow;

    public void Init(IShopItem item, ShopItemData itemData, Shop shop)
    {
        Subject = item;
        Shop = shop;
        ItemData = itemData;
        item.Purchased += OnItemPurchased;
        item.Shown += OnItemShown;
        OnInit();
    }

    /// <summary>Stops following the offer.</summary>
    public void Detach()
    {
        Subject.Purchased -= OnItemPurchased;
        Subject.Shown -= OnItemShown;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnItemPurchased(IShopItem item)
    {
    }

    protected virtual void OnItemShown(IShopItem item)
    {
    }

    protected void RaiseAvailabilityChanged() => AvailabilityChanged?.Invoke(Subject);

    /// <summary>A countdown to the moment the rule changes its mind, which runs on during a pause.</summary>
    protected Timer CountDown(TimeSpan remaining)
    {
        var timer = new Timer(Clocks.Unscaled);
        timer.Completed += RaiseAvailabilityChanged;

        // At the deadline itself nothing has changed yet, and a timer does not start empty.
        timer.Start(TimeSpan.FromTicks(Math.Max(remaining.Ticks, 1)));
        return timer;
    }
}
