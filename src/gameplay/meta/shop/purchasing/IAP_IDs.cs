namespace Integrations.Purchasing;

/// <summary>The product ids that content may name.</summary>
public static class IAP_IDs
{
    public const string EMPTY = " ";

    public static IEnumerable<string> GetAll() =>
        [EMPTY, .. ProductCatalogue.Default.Products.Select(product => product.Id)];
}
