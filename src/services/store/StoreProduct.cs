namespace Services;

/// <summary>Whether a product is used up, kept, or rented.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Something that the store sells.</summary>
public sealed class StoreProduct
{
    [Authored] private string _id = null!;
    [Authored] private ProductType _type;
    [Authored] private string _title = null!;
    [Authored] private float _price;
    [Authored] private string _currencyCode = "USD";

    public string Id => _id;

    public ProductType Type => _type;

    public string Title => _title;

    public float Price => _price;

    /// <summary>The ISO code of the price's currency.</summary>
    public string CurrencyCode => _currencyCode;
}
