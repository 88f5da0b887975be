/*
 * Keeps one ring on each available item that the player's pick-up sense reports. Detection calls
 * HighlightItem and stores the disposable it returns; losing the item disposes it, which hands the
 * ring to PutAway for reuse. Other code may call HighlightItem too and then owns the result. Rings
 * are made only when the cache is empty.
 */
namespace World;

/// <summary>Puts a ring on every item that the player can reach.</summary>
public sealed class ItemsHighlightSystem : Component
{
    [Authored] private HumanController _controller = null!;
    [Authored] private Transform _container = null!;
    [Authored] private SceneObject _highlighterPrefab = null!;

    /// <summary>
    /// Holds only idle rings: one leaves when it is put on an item and returns in PutAway.
    /// </summary>
    private readonly Stack<SceneObject> _cache = [];
    private readonly Dictionary<IHumanPickableItem, IDisposable> _inReach = [];

    /// <summary>Rings an item wherever it is, until the result is disposed.</summary>
    public IDisposable HighlightItem(IHumanPickableItem item)
    {
        if (!item.Body.Exists())
            return Disposable.Empty;

        var ring = _cache.TryPop(out var idle) ? idle : MakeRing();
        Attach(ring, item.Body.Transform);
        ring.IsActive = true;
        return Disposable.Create(() => PutAway(ring));
    }

    protected override void OnCreated()
    {
        _controller.Human.PickUpSense.ItemDetected += OnItemDetected;
        _controller.Human.PickUpSense.ItemLost += OnItemLost;
    }

    private static void Attach(SceneObject ring, Transform parent)
    {
        ring.Transform.SetParent(parent, keepWorldPose: false);
        // Clears any offset left over, so the ring sits at its parent's origin.
        ring.Transform.LocalPose = Pose.Identity;
    }

    private void OnItemDetected(IHumanPickableItem item)
    {
        // An item already ringed is passed over; a second ring would overwrite the first one's
        // disposable and leave that ring on for good.
        if (item.Layer != WorldLayout.Background && item.IsAvailable && !_inReach.ContainsKey(item))
            _inReach[item] = HighlightItem(item);
    }

    private void OnItemLost(IHumanPickableItem item)
    {
        // Items that were detected but not ringed are lost without effect.
        if (_inReach.Remove(item, out var highlight))
            highlight.Dispose();
    }

    private SceneObject MakeRing()
    {
        var ring = _highlighterPrefab.Instantiate(_container);
        ring.Tag = Constants.Tags.ItemHighlighter;
        return ring;
    }

    private void PutAway(SceneObject ring)
    {
        // A ring dies with its item, and the container with the level.
        if (!ring.Exists() || !_container.Exists())
            return;

        ring.IsActive = false;
        // Moved off the item before it is cached, so that an idle ring is not destroyed along with
        // the item.
        Attach(ring, _container);
        _cache.Push(ring);
    }
}
