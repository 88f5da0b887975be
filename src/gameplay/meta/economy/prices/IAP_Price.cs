namespace EconomySystem;

/// <summary>Something that is handed its store product once the store knows it.</summary>
public interface IProducInjectable
{
    void Inject(StoreProduct? product);
}

/// <summary>The price of a product of the store.</summary>
public sealed class IAP_Price : IPrice, IProducInjectable
{
    private static readonly Dictionary<string, string> CurrencySigns = new() { ["USD"] = "$" };

    [Authored] private string _productID = "";

    private StoreProduct? _product;

    public IAP_Price(StoreProduct product) => (_productID, _product) = (product.Id, product);

    public IAP_Price(string productID) => _productID = productID;

    private IAP_Price()
    {
    }

    /// <summary>None while the store has not started, or when it does not sell this.</summary>
    public StoreProduct? Product => GetProduct();

    public string CurrencyID =>
        Product is { } product ? CurrencySigns.GetValueOrDefault(product.CurrencyCode, product.CurrencyCode) : "";

    public float Amount => Product?.Price ?? 0;

    public static IEnumerable<string> ItemIDs() => IAP_IDs.GetAll();

    public StoreProduct? GetProduct()
    {
        if (_product is null)
            Shop.RequestToInject(this, _productID);

        return _product;
    }

    public void Inject(StoreProduct? product) => _product = product;

    public void Pay(IWallet wallet, Action<PurchasingResult> resultCallback) =>
        Shop.InitiatePurchase(Product, resultCallback);
}
