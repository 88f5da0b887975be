/*
 * Both ways of taking an item end in ConfirmPickUp: TakeItem goes there directly, WatchToItem only
 * once the item's drag marker is released. From then on a per-frame check drops the item if it is
 * dragged off or stops being dynamic. An item is lost through LetGoOf, or by a throw that launches
 * it a frame after the grip opens; both clear Target and then raise ItemLost. Setting Target
 * writes both _target and _cachedTarget, while reaching writes only _cachedTarget.
 */
namespace Humans;

/// <summary>What a human does with its arms. Only the left hand takes and holds items.</summary>
public sealed partial class HumanHands : Component
{
    [Authored] private Human _owner = null!;
    [Authored] private bool _dropItemOnInactive = true;
    [Authored] private HumanArm _leftArm = null!;
    [Authored] private HumanArm _rightArm = null!;
    [Authored] private ObjectThrower2D _thrower = null!;
    [Authored] private Transform _defaultHandsTarget = null!;
    [Authored] private Transform _forwardHandsTarget = null!;

    /// <summary>
    /// Recorded once in OnCreated. Swings shift the default target, and its local position is put
    /// back from here.
    /// </summary>
    private Vector2 _defaultHandsItemPosition;
    private IRangedWeapon? _cachedRangedWeapon;
    private IHumanPickableItem? _cachedTarget;
    private IHumanPickableItem? _target;
    private IDisposable? _releaseSubscription;
    private IDisposable? _dragObserver;

    public event Action<IHumanPickableItem>? ItemLifted;

    public event Action<IHumanPickableItem>? ItemLost;

    public Human Owner => _owner;

    public HumanArm Left => _leftArm;

    public HumanArm Right => _rightArm;

    /// <summary>The held item.</summary>
    public IHumanPickableItem? Target { get => _target; private set => _target = _cachedTarget = value; }

    /// <summary>The held item, or the one the hands are reaching for.</summary>
    public IHumanPickableItem? WatchingItem => _cachedTarget;

    public bool HasItem => Target is not null;

    public bool HasWatchingItem => WatchingItem is not null;

    /// <summary>
    /// Whatever was held is dropped first, so its ItemLost comes before the new item's ItemLifted.
    /// Target must be set before ConfirmPickUp, which otherwise falls back on the watched item.
    /// </summary>
    public void TakeItem(IHumanPickableItem item)
    {
        DropItem();
        Target = item;
        ConfirmPickUp();
    }

    public void DropItem()
    {
        if (Target is not { } item)
            return;

        ReleaseItem();
        // A throw still under way would otherwise reach its release point and hurl whatever the
        // hand holds by then.
        StopSwings();
        LetGoOf(item);
    }

    /// <summary>Reaches for an item that the finger is dragging, and takes it when the finger lets go.</summary>
    public void WatchToItem(IHumanPickableItem? item)
    {
        // Compared by body, and WatchingItem is also the held item, so asking again for what is
        // already held or reached for changes nothing.
        if (item is not null && item.Body == WatchingItem?.Body)
            return;

        _releaseSubscription?.Dispose();
        _cachedTarget = item;
        Log.Info(item is null ? "Item is NULL" : $"Item name: {item.Body.SceneObject.Name}");
        ReachFor(item?.Body.Transform);
        // Without a marker there is no release to wait for, so the hands reach but do not take.
        if (item?.ComponentProvider.GetComponent<DragMarker>() is not { } marker)
            return;

        marker.Released += OnWatchedItemReleased;
        _releaseSubscription = Disposable.Create(() => marker.Released -= OnWatchedItemReleased);
    }

    public void Shoot() => _cachedRangedWeapon?.Shoot();

    public void UseItem() => (Target as IUsableHumanItem)?.Use();

    /// <summary>Brings the left hand back to where it carries things, if it was reaching for anything else.</summary>
    public void ResetMoveTarget()
    {
        // The local position is left alone here, since a swing may be moving this target at the
        // moment.
        if (_leftArm.Mover.Target == _defaultHandsTarget)
            return;

        _defaultHandsTarget.LocalPosition = _defaultHandsItemPosition;
        _leftArm.Mover.Target = _defaultHandsTarget;
    }

    protected override void OnCreated()
    {
        _leftArm.Mover.Enabled = _rightArm.Mover.Enabled = false;
        _leftArm.Grabber.ConnectonBroken += OnGripBroken;
        _rightArm.Grabber.ConnectonBroken += OnGripBroken;
        _defaultHandsItemPosition = _defaultHandsTarget.LocalPosition;
    }

    protected override void OnDestroyed()
    {
        _dragObserver?.Dispose();
        _releaseSubscription?.Dispose();
        StopSwings();
    }

    private void OnWatchedItemReleased()
    {
        // The marker also goes when its item is destroyed, and the human may have been knocked down meanwhile.
        if (WatchingItem?.Body is { IsLive: true } && _owner.IsActive)
            ConfirmPickUp();
        else
            WatchToItem(null);
    }

    private void ConfirmPickUp()
    {
        // Keeps the item that TakeItem has set, or else promotes the watched one. One of the two
        // must be present.
        var item = (Target ??= WatchingItem)!;
        _releaseSubscription?.Dispose();
        _dragObserver?.Dispose();

        _owner.SetIgnore(item.Body, true);
        _leftArm.Grabber.Grab(item.Body, item.Pivot, item.Angle);
        _leftArm.Hand.FreezeRotation(true);
        // Both arms were reaching for the item. The left now goes to the carrying position, and
        // the right is freed.
        ResetMoveTarget();
        _rightArm.Mover.Target = null;
        // Pick-up can run inside the marker's own Released event, while the marker may still be on
        // the body. Skipping one frame keeps that from counting as a new drag.
        _dragObserver = Streams.EveryFrame.Skip(1).Subscribe(_ => DropIfTakenAway());

        item.OnPicked(_owner, _leftArm);
        _cachedRangedWeapon = item as IRangedWeapon;
        (_thrower.UseForce, _thrower.AutoAngle) = (false, true);
        // Raised last, so listeners find the item gripped and Target set.
        ItemLifted?.Invoke(item);
    }

    private void DropIfTakenAway()
    {
        // An empty Target also passes this test, but DropItem then returns at once.
        if (Target?.Body is not { Type: BodyType.Dynamic } body || body.Get<DragMarker>() is not null)
            DropItem();
    }

    /// <summary>
    /// Opens the grip but leaves Target set and raises nothing. DropItem finishes with LetGoOf
    /// straight away, while a throw waits a frame and needs Target to tell whether the item is
    /// still its own.
    /// </summary>
    private void ReleaseItem()
    {
        _cachedRangedWeapon = null;
        _leftArm.Hand.FreezeRotation(false);
        _leftArm.Grabber.Release();
        _rightArm.Grabber.Release();
        ReachFor(null);
        _dragObserver?.Dispose();
    }

    private void OnGripBroken()
    {
        if (Target is not { } item)
            return;

        // Or the empty hand could still fire the gun that lies on the floor.
        _cachedRangedWeapon = null;
        _dragObserver?.Dispose();
        LetGoOf(item);
    }

    private void LetGoOf(IHumanPickableItem item)
    {
        item.OnDrop();
        _owner.SetIgnore(item.Body, false);
        // Cleared before the event, so listeners see empty hands. That is why the item comes in as
        // an argument.
        Target = null;
        ItemLost?.Invoke(item);
    }

    private void ReachFor(Transform? target) => _leftArm.Mover.Target = _rightArm.Mover.Target = target;
}
