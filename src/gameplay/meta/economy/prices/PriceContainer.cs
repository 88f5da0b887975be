/*
 * Keeps a field for each kind of price and hands out the one that _type selects, ignoring the
 * others.
 */
namespace EconomySystem;

/// <summary>Lets content choose among the three kinds of price.</summary>
public sealed class PriceContainer
{
    /// <summary>
    /// Defaults to GamePrice, the enum's zero, so a container made by new() yields a null price
    /// until content fills _gamePrice.
    /// </summary>
    [Authored] private PriceType _type;
    [Authored] private GamePrice? _gamePrice;
    [Authored] private AD_Price _adPrice = new(AD_Price.PlacementID.ItemUnlock);
    [Authored] private IAP_Price? _iapPrice;

    /// <summary>The kinds of price.</summary>
    public enum PriceType
    {
        GamePrice,
        AdsPrice,
        IAPPrice,
    }

    public IPrice? Price => GetPrice();

    /// <summary>
    /// Null when the chosen field is unset or the type is outside the enum.
    /// </summary>
    public IPrice? GetPrice() => _type switch
    {
        PriceType.GamePrice => _gamePrice,
        PriceType.AdsPrice => _adPrice,
        PriceType.IAPPrice => _iapPrice,
        _ => null,
    };

    public bool IsGamePrice() => _type == PriceType.GamePrice;

    public bool IsADPrice() => _type == PriceType.AdsPrice;

    public bool IsIAPPrice() => _type == PriceType.IAPPrice;
}
