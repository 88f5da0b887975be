namespace Services;

/// <summary>Hears everything that the store has to say.</summary>
public interface IStoreListener
{
    void OnOpened(IStoreFront front);

    void OnFailedToOpen(string reason, string? message);

    /// <param name="receipt">The text of a <see cref="Receipt"/>.</param>
    Delivery OnPurchased(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason, string? message);
}

/// <summary>Whether the game has handed over what was paid for, or wants the store to keep the purchase open.</summary>
public enum Delivery
{
    Complete,
    Pending,
}

/// <summary>Why the store did not sell something.</summary>
public enum PurchaseFailure
{
    StoreUnavailable,
    AnotherIsPending,
    ProductUnavailable,
    BadSignature,
    Cancelled,
    PaymentDeclined,
    Duplicate,
    Unknown,
}
