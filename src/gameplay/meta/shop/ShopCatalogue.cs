using System.Diagnostics.CodeAnalysis;

namespace Shopping;

/// <summary>The shop's offers, and the substitutes that take the place of those that are gone.</summary>
public sealed class ShopCatalogue : ConfigAsset
{
    [Authored] private ShopItemAsset[] _items = [];
    [Authored] private ShopItemAsset[] _altItems = [];

    public IReadOnlyList<ShopItemAsset> Items => _items;

    /// <summary>A substitute has the id of the offer it replaces, and so shares its history.</summary>
    public bool TryGetSubstitute(IShopItem item, [NotNullWhen(true)] out IShopItem? other)
    {
        other = item.IsAvailable ? null : Array.Find(_altItems, substitute => substitute.ID == item.ID);
        return other is not null;
    }
}
