/*
 * Computes a deadline from a saved first time plus the authored hours. It does so at Init and
 * again at each showing, since the first showing may be what starts the clock. A non-consumable
 * offer also ends once it is bought.
 */
namespace Shopping;

/// <summary>Ends an offer some time after it was first shown, or first known.</summary>
public sealed class ExpirationDateValidator : AvailabilityValidator
{
    [Authored] private float _hours = 1;
    [Authored] private bool _fromFirstShow = true;
    [Authored] private ProductType _productType = ProductType.NonConsumable;

    private bool _hasExpirationData;

    public TimeSpan Duration => TimeSpan.FromHours(_hours);

    public DateTime ExpirationData { get; private set; }

    public ProductType ProductType => _productType;

    public override bool IsAvailable => !IsExpired() && IsAvailableByPurchase();

    public bool IsExpired() => _hasExpirationData && UtcNow > ExpirationData;

    public bool IsAvailableByPurchase() => _productType != ProductType.NonConsumable || ItemData.PurchaseCount <= 0;

    /// <summary>
    /// With no deadline yet, the full Duration is counted.
    /// </summary>
    public Timer CreateTimer() => CountDown(_hasExpirationData ? ExpirationData - UtcNow : Duration);

    protected override void OnInit() => SetExpirationData();

    protected override void OnItemShown(IShopItem item) => SetExpirationData();

    private void SetExpirationData()
    {
        var start = _fromFirstShow ? ItemData.FirstShow : ItemData.FirstInit;
        // A start of 0 means the moment has not come yet, so the offer cannot have expired.
        _hasExpirationData = start > 0;
        if (_hasExpirationData)
            ExpirationData = new DateTime(start, DateTimeKind.Utc) + Duration;
    }
}
