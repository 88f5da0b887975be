namespace Services;

/// <summary>The products that the game asks the store to sell.</summary>
public sealed class ProductCatalogue : ConfigAsset
{
    [Authored] private StoreProduct[] _products = [];

    public static ProductCatalogue Default => Of(Runtime.Current.Content);

    public IReadOnlyList<StoreProduct> Products => _products;

    public static ProductCatalogue Of(ContentLibrary content) => content.Load<ProductCatalogue>("shop/products");

    public bool Sells(string productId) => _products.Any(product => product.Id == productId);
}
