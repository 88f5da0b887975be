/*
 * Builds a scrolling list of tiles and turns a press that leaves the list into a request for an
 * object. A press on a tile stores it in _current, a release or the end of a drag clears it, and
 * OnPointerExit with a stored tile raises ItemSelected. Counts and weight locks are pushed in
 * through UpdateData, Refresh and UpdateRemainingWeight. A tile's ads button leads through a
 * rewarded ad to its unlocking.
 */
namespace UI.ItemsCreation;

/// <summary>The list of placeable objects. Pulling a tile out of it asks for that object.</summary>
public sealed class ObjectsCatalogueView : Component, IPressListener, IDragListener, IHoverListener
{
    private const string UnlockPlacement = "editor_unlock_item";

    private readonly List<ItemDataView> _items = [];

    [Authored] private Canvas _canvas = null!;
    [Authored] private ItemDataView _ItemDataView = null!;
    [Authored] private ScrollView _scrollRect = null!;
    [Authored] private Widget _container = null!;
    [Authored] private SceneObject _block = null!;
    [Authored] private MessageView _messageView = null!;

    private ItemDataView? _current;
    private GameDataManager _dataManager = null!;
    private IReadOnlyList<ObjectSetupData> _catalogue = [];

    /// <summary>Gives the index of the entry that was pulled out.</summary>
    public event Action<int>? ItemSelected;

    public void Assign(
        IReadOnlyList<ObjectSetupData> data, IReadOnlyDictionary<string, ObjectInstanceData> instanceData)
    {
        _dataManager = GameDataManager.Instance;
        _catalogue = data;
        // Tiles are made once and added in the order of the catalogue, which is what makes a
        // tile's place in _items usable as the entry's index.
        if (_items.Count > 0)
            return;

        foreach (var entry in _catalogue)
            _items.Add(CreateTile(entry.ObjectPrefab, instanceData));
    }

    public void UpdateData(string id) => TileOf(id)?.Refresh();

    public void Refresh() => _items.ForEach(tile => tile.Refresh());

    /// <summary>
    /// Tiles with a count limit are passed over. With 5 left, an object of weight 6 is locked and
    /// one of weight 5 stays open.
    /// </summary>
    public void UpdateRemainingWeight(float weight)
    {
        foreach (var tile in _items.Where(tile => !tile.ObjectData.HasCountLimit))
            tile.SetLockByLimit(weight < tile.ObjectData.Weight);
    }

    public void FocuseOn(string itemID)
    {
        if (TileOf(itemID) is { } tile)
            _scrollRect.VerticalFocusOn(tile.Widget);
    }

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void ItemPresed(ItemDataView view) => _current = view;

    public void ItemReleased(ItemDataView view) => _current = null;

    public void OnPointerDown(PointerEvent finger)
    {
    }

    public void OnDrag(PointerEvent finger)
    {
    }

    public void OnPointerUp(PointerEvent finger) => _current = null;

    public void OnDragEnded(PointerEvent finger) => _current = null;

    public void OnPointerExit(PointerEvent finger)
    {
        if (_current is not { } tile)
            return;

        // Switching the list off ends its scrolling, so that the same finger goes on to drag the new object.
        _scrollRect.Enabled = false;
        // The handlers run inside this call, so they create the object while scrolling is still
        // off.
        ItemSelected?.Invoke(_items.IndexOf(tile));
        _current = null;
        _scrollRect.Enabled = true;
    }

    private ItemDataView? TileOf(string id) => _items.Find(tile => tile.ID == id);

    private ItemDataView CreateTile(
        ObjectDataComponent entry, IReadOnlyDictionary<string, ObjectInstanceData> instanceData)
    {
        var tile = _ItemDataView.Instantiate(_container.Transform);
        tile.Assing(entry.Id, entry.ViewData!).Forget();
        // The entry's id must be in instanceData, or the lookup throws. Later changes to that data
        // need a Refresh to show.
        tile.AssingData(instanceData[entry.Id]);
        tile.Text = entry.ViewData!.GetInfo("name");
        tile.Presed += () => ItemPresed(tile);

        // A mouse goes on hovering after a click, and must not take an object along when it leaves.
        tile.Released += () => ItemReleased(tile);
        tile.AdsClicked += () => ItemAdsClicked(tile);
        return tile;
    }

    private async void ItemAdsClicked(ItemDataView tile)
    {
        _block.IsActive = true;
        var isEarned = await Ads.ShowAds(AdsType.Rewarded, UnlockPlacement) == AdsResult.Success;
        // Stored before the IsGone check, so an earned unlock counts even if the list was
        // destroyed during the ad.
        if (isEarned)
            _dataManager.ObjectsData.SetObjectState(tile.ID, true, ObjectPlacement.Editor);
        if (IsGone)
            return;

        if (isEarned)
        {
            // This is the very object from the dictionary given to Assign, so its other holders
            // see the unlock too.
            tile.ObjectData.IsLocked = false;
            tile.Refresh();
        }
        else
        {
            _messageView.ShowError();
        }

        _block.IsActive = false;
    }
}
