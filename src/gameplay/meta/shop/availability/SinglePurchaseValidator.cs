/*
 * Reads a flag from the saved purchase count at Init, then sets it and announces the change when
 * the offer is bought.
 */
namespace Shopping;

/// <summary>Lets an offer be bought once.</summary>
public sealed class SinglePurchaseValidator : AvailabilityValidator
{
    private bool _wasPurchased;

    public override bool IsAvailable => !_wasPurchased;

    protected override void OnInit() => _wasPurchased = ItemData.PurchaseCount > 0;

    protected override void OnItemPurchased(IShopItem item)
    {
        _wasPurchased = true;
        RaiseAvailabilityChanged();
    }
}
