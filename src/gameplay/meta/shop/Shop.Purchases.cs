namespace Shopping;

// The bridge between a store price and the store: it takes each outcome back to the payment that asked for it.
public sealed partial class Shop
{
    private static readonly Dictionary<string, Action<PurchasingResult>> _cachedCallbacks = [];

    /// <summary>Starts buying a product. A purchase that cannot start fails at once, through its callback.</summary>
    public static void InitiatePurchase(StoreProduct? product, Action<PurchasingResult> resultCallback)
    {
        if (_instance is not { _purchasing.IsInitialized: true })
            resultCallback(Failure(PurchaseFailure.StoreUnavailable));
        else if (product is null)
            resultCallback(Failure(PurchaseFailure.ProductUnavailable));
        else if (!_cachedCallbacks.TryAdd(product.Id, resultCallback))
            resultCallback(Failure(PurchaseFailure.AnotherIsPending));
        else
            _instance._purchasing.InitiatePurchase(product);
    }

    public static void RequestToInject(IProducInjectable producInjectable, string productID) =>
        producInjectable.Inject(_instance?._purchasing.FindProduct(productID));

    private static void OnPurchaseCompleted(PurchaseResult result)
    {
        // Removed first, so that the callback may start the same purchase again.
        if (_cachedCallbacks.Remove(result.Product.Id, out var callback))
            callback(ConvertResult(result));
        else
            Log.Error($"[PURCHASING]: Result callback did not find! {result.Product.Id}");
    }

    private static PurchasingResult ConvertResult(PurchaseResult result) =>
        result.Success ? PurchasingResult.Create(null, result.Quantity) : Failure(result.FailureReason);

    private static PurchasingResult Failure(PurchaseFailure reason) =>
        PurchasingResult.Create(null, ConvertFailureReason(reason));

    private static TransactionFailReason ConvertFailureReason(PurchaseFailure reason) => reason switch
    {
        PurchaseFailure.AnotherIsPending => TransactionFailReason.ConnectionError,
        PurchaseFailure.PaymentDeclined => TransactionFailReason.NoEnoughCurrency,
        PurchaseFailure.StoreUnavailable or PurchaseFailure.ProductUnavailable or PurchaseFailure.BadSignature
            or PurchaseFailure.Cancelled or PurchaseFailure.Duplicate => TransactionFailReason.TransactionCanceled,
        _ => TransactionFailReason.None,
    };
}
