namespace Humans;

/// <summary>Lists the items within a human's reach, and points the hands at one that the finger brings.</summary>
public sealed class PickUpSense : Component
{
    // A door drops the held item and hands it back in the next frame.
    private const int FramesToRegain = 2;

    [Authored] private Human _owner = null!;
    [Authored] private HumanHands _hands = null!;
    [Authored] private Collider _trigger = null!;

    private readonly Dictionary<Body, int> _data = [];
    private readonly List<IHumanPickableItem> _items = [];

    public event Action<ICollectible>? CollectibleDetected;

    public event Action<IHumanPickableItem>? ItemDetected;

    public event Action<IHumanPickableItem>? ItemLost;

    /// <summary>In the order in which they came into reach.</summary>
    public IReadOnlyList<IHumanPickableItem> Items => _items;

    public void Activate()
    {
        if (_trigger.Enabled || !_owner.Health.IsAlive)
            return;

        // Anything still listed was reported lost, but the sense was not off long enough to see it leave.
        _trigger.Enabled = true;
        _items.ToArray().Foreach(item => ItemDetected?.Invoke(item));
    }

    public void Deactivate()
    {
        _trigger.Enabled = false;
        _items.ToArray().Foreach(item => ItemLost?.Invoke(item));
    }

    public void OnItemTaken(int itemIndex) => Lose(_items[itemIndex]);

    public void OnItemDroped(IHumanPickableItem? item)
    {
        if (item is not null)
            AddItem(item);
    }

    protected override void OnCreated()
    {
        _trigger.TriggerEntered += OnEntered;
        _trigger.TriggerExited += OnExited;
        _hands.ItemLost += item => OfferAgain(item).Forget();
    }

    // No exit is ever reported for an item that went into the hand, or that was listed from outside the trigger.
    protected override void OnLateFrame()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i] == _hands.Target || !IsNear(_items[i]))
                Lose(_items[i]);
        }
    }

    protected override void OnDestroyed() => (ItemDetected, ItemLost) = (null, null);

    private static bool IsDragged(Body body) => body.Get<DragMarker>() is not null;

    private bool IsNear(IHumanPickableItem item) =>
        Vector2.Distance(_trigger.Bounds.Center, item.Body.Position) < _trigger.Bounds.Size.Length();

    private void OnEntered(Collider other)
    {
        if (other.Body is not { } body)
            return;

        if (body.TryGet(out IHumanPickableItem? item))
        {
            _data[body] = _data.GetValueOrDefault(body) + 1;
            if (!_hands.HasWatchingItem && IsDragged(body))
                _hands.WatchToItem(item);
            else if (_hands.WatchingItem?.Body != body)
                AddItem(item);
        }
        else if (body.TryGet(out ICollectible? collectible))
        {
            CollectibleDetected?.Invoke(collectible);
        }
    }

    private void OnExited(Collider other)
    {
        if (other.Body is not { } body || !body.TryGet(out IHumanPickableItem? item))
            return;

        var isGone = (_data[body] = _data.GetValueOrDefault(body) - 1) <= 0;
        if (isGone)
            _data.Remove(body);

        if (_hands.WatchingItem?.Body == body && IsDragged(body))
            _hands.WatchToItem(null);
        else if (isGone)
            Lose(item);
    }

    private void AddItem(IHumanPickableItem item)
    {
        if (!item.IsAvailable)
        {
            item.AvailabilityChenged -= OnItemStatusChanged;
            item.AvailabilityChenged += OnItemStatusChanged;
        }
        else if (_trigger.Enabled && !_items.Contains(item))
        {
            _items.Add(item);
            item.Removed += OnItemRemoved;
            ItemDetected?.Invoke(item);
        }
    }

    private void Lose(IHumanPickableItem item)
    {
        if (!_items.Remove(item))
            return;

        item.Removed -= OnItemRemoved;
        ItemLost?.Invoke(item);
    }

    private void OnItemRemoved(IGameObject item) => Lose((IHumanPickableItem)item);

    private void OnItemStatusChanged(IHumanPickableItem item)
    {
        if (!item.IsAvailable)
            return;

        item.AvailabilityChenged -= OnItemStatusChanged;
        if (!IsGone && IsNear(item))
            AddItem(item);
    }

    // An item that is jarred from the hand, or thrown at one's own feet, lands inside the sense without entering it.
    private async Task OfferAgain(IHumanPickableItem item)
    {
        await Wait.Frames(FramesToRegain, this);
        await Wait.Until(() => !item.Exists() || item.Holder is null || item == _hands.Target, this);
        if (item.Exists() && item is { Holder: null, IsAvailable: true } && _data.ContainsKey(item.Body))
            AddItem(item);
    }
}
