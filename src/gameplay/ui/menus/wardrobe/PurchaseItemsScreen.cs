/*
 * Lays out an offer of one or two items with their prices and passes the buy and close clicks on;
 * the purchase itself and the hiding are left to the subscribers. Assign leads to OnAssign, which
 * fills the wardrobe tiles that the offer needs and hides the others. Each showing then arranges
 * the block of prices after a delay.
 */
namespace UI;

/// <summary>Shows one or two locked things with what they cost, and asks whether to buy them.</summary>
public sealed class PurchaseItemsScreen : AssignableView<PurchaseItemsScreen.PurchasingItemData>
{
    private const float RearrangeDelay = 0.65f;

    [Authored] private ItemIconsConfig _iconsConfig = null!;
    [Authored] private EquipmentView _centerSlot = null!;
    [Authored] private EquipmentView _leftSlot = null!;
    [Authored] private EquipmentView _rightSlot = null!;
    [Authored] private PriceView _firstPrice = null!;
    [Authored] private PriceView _secondPrice = null!;
    [Authored] private SceneObject _plus = null!;
    [Authored] private Button _closeButton = null!;
    [Authored] private Button _buyButton = null!;
    [Authored] private SceneObject _block = null!;
    [Authored] private Layout _pricesBlock = null!;

    public event Action? CloseClicked;

    public event Action? BuyClicked;

    public bool Interactable { get => _block.IsActive; set => _block.IsActive = value; }

    protected override void OnCreated()
    {
        _buyButton.Clicked += () => BuyClicked?.Invoke();
        _closeButton.Clicked += () => CloseClicked?.Invoke();
    }

    protected override void OnAssign(PurchasingItemData data)
    {
        // The second item decides the layout: without it the first item takes the centre slot,
        // with it the two take the left and right slots and the centre is hidden.
        var isPair = data.SecondItem is not null;
        ShowItem(_centerSlot, isPair ? null : data.FirstItem);
        ShowItem(_leftSlot, isPair ? data.FirstItem : null);
        ShowItem(_rightSlot, data.SecondItem);

        // A second price counts only beside a second item. A pair without one shows the first
        // price alone and no plus, as one price for both.
        var secondPrice = isPair ? data.SecondPrice : null;
        _firstPrice.ShowPrice(data.FirstPrice);
        _secondPrice.ShowPrice(secondPrice);
        _plus.IsActive = secondPrice is not null;
    }

    protected override void OnShown() => Schedule.After(RearrangeDelay, _pricesBlock.Arrange, this);

    private void ShowItem(EquipmentView slot, IShowable? item)
    {
        if (item is null)
        {
            slot.Hide();
            return;
        }

        slot.Assing("temp_id", item, locked: true, _iconsConfig);
        slot.Show();
        slot.Select();
        // Has to follow Assing, which turns interaction on; set earlier, it would be overwritten
        // and the tile would take clicks.
        slot.Interactable = false;
    }

    /// <summary>What is on offer. Two things may share the first price.</summary>
    public sealed class PurchasingItemData
    {
        public IShowable? FirstItem { get; set; }

        public IShowable? SecondItem { get; set; }

        public IPrice? FirstPrice { get; set; }

        public IPrice? SecondPrice { get; set; }
    }
}
