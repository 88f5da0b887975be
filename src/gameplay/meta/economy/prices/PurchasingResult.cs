namespace EconomySystem;

/// <summary>What came of paying a price.</summary>
public readonly record struct PurchasingResult(
    IPrice? Price, bool Success, int Quantity, TransactionFailReason FailReason)
{
    public static PurchasingResult Create(IPrice? price, TransactionFailReason failReason) =>
        new(price, false, 0, failReason);

    public static PurchasingResult Create(IPrice? price, int quantity) =>
        new(price, true, quantity, TransactionFailReason.None);

    public static PurchasingResult Create(IPrice? price, TransactionResult transactionResult, int quantity) =>
        new(price, transactionResult.Success, quantity, transactionResult.FailReason);

    /// <summary>Whether the result names its price, which those of the store do not.</summary>
    public bool IsValid() => Price is not null;
}
