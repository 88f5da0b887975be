namespace EconomySystem;

/// <summary>A price with a file of its own.</summary>
public sealed class PriceAsset : ConfigAsset
{
    [Authored] private PriceContainer _container = new();

    public IPrice? Price => _container.Price;
}
