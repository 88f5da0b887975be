/*
 * Binds the offers of the catalogue to tiles that already exist on the screen, and passes on a
 * clicked tile's current offer. Tiles left without an offer are hidden whenever the shop is shown.
 * Tiles also call back into FindSubstitute when their offer becomes unavailable.
 */
namespace UI;

/// <summary>The shop's tiles, each bound by its id to one offer of the catalogue.</summary>
public sealed class ShopScreen : AssignableView<Shop>
{
    [Authored] private ShopItemView[] _items = [];
    [Authored] private Button _closeButton = null!;

    public event Action<IShopItem>? ItemClicked;

    public event Action? CloseClicked;

    public IReadOnlyList<ShopItemView> Tiles => _items;

    protected override void OnCreated() => _closeButton.Clicked += () => CloseClicked?.Invoke();

    protected override void OnReset() => _items = GetAllInChildren<ShopItemView>(includeInactive: true);

    protected override void OnAssign(Shop data)
    {
        foreach (var offer in data.Catalogue.Items)
        {
            // Skipping tiles already taken lets several offers share an id, each needing a tile of
            // its own.
            if (Array.Find(_items, tile => !tile.IsAssigned && tile.Id == offer.ID) is not { } tile)
            {
                Log.Error($"[SHOP]: The offer {offer.ID} has no tile.");
                continue;
            }

            // The tile was found by the original offer's id, so a substitute needs no tile under
            // its own.
            tile.Assign(FindSubstitute(offer) ?? offer);
            tile.Clicked += OnViewClicked;
            tile.Parent = this;
        }
    }

    protected override void OnShown()
    {
        Analytics.LogShopVisit();
        foreach (var tile in _items)
        {
            if (tile.IsAssigned)
                tile.Show();
            else
                tile.Hide();
        }
    }

    /// <summary>The offer that takes the place of one that is gone, ready to be shown.</summary>
    internal IShopItem? FindSubstitute(IShopItem offer)
    {
        // A substitute is initialised before anyone gets it; callers read null as none.
        if (Data.Catalogue.TryGetSubstitute(offer, out var substitute))
            Data.InitItem(substitute);

        return substitute;
    }

    private void OnViewClicked(ShopItemView tile) => ItemClicked?.Invoke(tile.Data);
}
