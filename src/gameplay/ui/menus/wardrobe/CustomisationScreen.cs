/*
 * Fills two grids, hats and items, and offers either the play or the buy button depending on what
 * is selected in them. Assigning the controller builds both grids from its lists and selects the
 * first entry of each. Clicks in a grid are passed on by id, and the owner reports an unlocked
 * entry back through OnEquipmentOpened or OnItemOpened. Every such path ends in
 * UpdatePlayButtonState, which keeps the buttons in step with the grids.
 */
namespace UI;

/// <summary>The wardrobe: the player picks a hat and a start item, and sees them on the character.</summary>
public sealed class CustomisationScreen : AssignableView<CustomisationHumanController>
{
    [Authored] private ItemIconsConfig _iconsConfig = null!;
    [Authored] private Widget _equipmentContainer = null!;
    [Authored] private Widget _itemsContainer = null!;
    [Authored] private Widget _blockTemplate = null!;
    [Authored] private int _gridCapacity = 12;
    [Authored] private EquipmentView _tileTemplate = null!;
    [Authored] private Button _playButton = null!;
    [Authored] private Button _buyButton = null!;
    [Authored] private Button _backButton = null!;

    public event Action? BackClicked;

    public event Action? PlayClicked;

    public event Action? BuyClicked;

    public event Action<string>? EquipmentClicked;

    public event Action<string>? ItemClicked;

    /// <summary>
    /// Made on first use, since a field initialiser could not refer to the container or the handler
    /// of this instance. Later uses get the same grid.
    /// </summary>
    private WardrobeGrid Equipment => field ??= new WardrobeGrid(_equipmentContainer, OnEquipmentClicked);

    private WardrobeGrid Items => field ??= new WardrobeGrid(_itemsContainer, OnItemClicked);

    public void Assign(IEnumerable<EquipmentData> equipment, IEnumerable<ObjectSetupData> items)
    {
        Build(Equipment, equipment.Select(hat => new WardrobeEntry(hat)));
        Build(Items, items.Select(item => new WardrobeEntry(item)));
        // Comes last because the first entries can be selected only once the grids are built.
        ResetToDefault();
    }

    /// <summary>Puts the first hat on, the first item in the hands, or both.</summary>
    public void ResetToDefault(bool hat = true, bool item = true)
    {
        if (hat)
            Equipment.SelectFirst();
        if (item)
            Items.SelectFirst();
    }

    public override void Refresh()
    {
        Equipment.Refresh();
        Items.Refresh();
        UpdatePlayButtonState();
    }

    public void OnEquipmentOpened(string id)
    {
        // Opening comes before Refresh, so that the tiles and the buttons are updated from the new
        // state.
        Equipment.Open(id);
        Refresh();
    }

    public void OnItemOpened(string id)
    {
        Items.Open(id);
        Refresh();
    }

    protected override void OnCreated()
    {
        _playButton.Clicked += () => PlayClicked?.Invoke();
        _buyButton.Clicked += () => BuyClicked?.Invoke();
        _backButton.Clicked += () => BackClicked?.Invoke();
    }

    protected override void OnAssign(CustomisationHumanController data) =>
        Assign(data.GetAllEquipment(), data.GetAllItems());

    protected override void OnShown() => Refresh();

    private void Build(WardrobeGrid grid, IEnumerable<WardrobeEntry> entries) =>
        grid.Build(entries, _blockTemplate, _gridCapacity, _tileTemplate, _iconsConfig);

    private void OnEquipmentClicked(string id)
    {
        // Subscribers run first, so if one of them unlocks the hat, the buttons already take it
        // into account.
        EquipmentClicked?.Invoke(id);
        UpdatePlayButtonState();
    }

    private void OnItemClicked(string id)
    {
        ItemClicked?.Invoke(id);
        UpdatePlayButtonState();
    }

    private void UpdatePlayButtonState()
    {
        // One locked choice is enough: an open hat with a locked item hides play and shows buy.
        // Exactly one of the two buttons is active.
        var mustBuy = Equipment.IsSelectionLocked || Items.IsSelectionLocked;
        _playButton.SceneObject.IsActive = !mustBuy;
        _buyButton.SceneObject.IsActive = mustBuy;
    }
}
