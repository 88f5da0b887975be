/*
 * Acts as both the store and its front: Open keeps the listener and passes this object to it, so
 * Open has to come before Buy. Buy lets Charge settle the outcome, then reports either the failure
 * or a receipt to the listener.
 */
namespace Services;

/// <summary>A store that asks for a confirmation, charges nothing and issues a receipt.</summary>
public sealed class OfflineStore : StandIn, IStore, IStoreFront
{
    [Authored] private Sheet _sheet = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _price = null!;

    private IStoreListener _listener = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public async Task Connect(string environment)
    {
        await RoundTrip();
        ThrowIfCrashed();
    }

    public async void Open(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        _listener = listener;
        await RoundTrip();
        if (IsFailing)
        {
            listener.OnFailedToOpen(nameof(PurchaseFailure.StoreUnavailable), "No connection");
            return;
        }

        // Set before the listener is told, so that it can read the products from the front it
        // receives.
        Products = products;
        listener.OnOpened(this);
    }

    public async void Buy(StoreProduct product)
    {
        await RoundTrip();
        if (await Charge(product) is { } failure)
            _listener.OnPurchaseFailed(product, failure, IsFailing ? "No connection" : null);
        else
            _listener.OnPurchased(product, IssueReceipt(product));
    }

    private static string IssueReceipt(StoreProduct product) => Receipt.Write("Offline", new PayloadData(
        OrderId: Chance.NewGuid().ToString(),
        ProductId: product.Id,
        PurchaseTime: (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds,
        Quantity: 1));

    /// <summary>
    /// Null means that the purchase went through.
    /// </summary>
    private async Task<PurchaseFailure?> Charge(StoreProduct product)
    {
        if (IsFailing)
            return PurchaseFailure.StoreUnavailable;

        // Checked before the labels change: Ask on an open sheet returns the task already running,
        // so a second purchase would overwrite the first one's text and share its answer.
        if (_sheet.IsOpen)
            return PurchaseFailure.AnotherIsPending;

        _title.Text = product.Title;
        _price.Text = $"{product.Price:0.00} {product.CurrencyCode}";
        if (!await _sheet.Ask())
            return PurchaseFailure.Cancelled;

        // Refusal comes after the confirmation, as a declined payment would.
        return Fault == Fault.Refuse ? PurchaseFailure.PaymentDeclined : null;
    }
}
