/*
 * Pick-up, drop, throw and storage calls only raise their events; no holder or storage is
 * remembered. View, Body and PhysicsBody give null although their types do not admit it, so
 * callers must not reach through them. The remaining operations throw NotImplementedException,
 * which means HumanHands.ThrowItem would fail on this item at OnThrowStarted.
 */
namespace Humans;

/// <summary>An item with no body and no view. It announces what is done to it, and can do nothing else.</summary>
public sealed class EmptyItem : GameObjectBase, IHumanPickableItem
{
    public event Action<IHumanPickableItem>? PickedUp;

    public event Action<IHumanPickableItem>? Droped;

    public event Action<IHumanPickableItem>? Thrown;

    public event Action<IHumanPickableItem>? AvailabilityChenged;

    public event Action<IHumanPickableItem, IStorage>? Stored;

    public event Action<IHumanPickableItem, IStorage?>? PulledOut;

    public IItemView View => null!;

    public Body Body => null!;

    public PhysicsBody2D PhysicsBody => null!;

    public Vector2 Pivot => default;

    public Vector2 DirectionAxis => default;

    public float Angle => 0;

    public bool IsThrowing => false;

    public Human? Holder => null;

    public IStorage? Storage => null;

    public bool InStorage => false;

    public bool UseOffsetOnMove => false;

    public WorldLayout Layer { get; set; }

    public bool IsAvailable
    {
        get;
        // Raises the event on every assignment, even when the value stays the same.
        set
        {
            field = value;
            AvailabilityChenged?.Invoke(this);
        }
    }

    /// <summary>
    /// Holder and arm are not passed on, and Holder stays null afterwards.
    /// </summary>
    public void OnPicked(Human holder, HumanArm arm) => PickedUp?.Invoke(this);

    public void OnDrop() => Droped?.Invoke(this);

    public void OnThrow() => Thrown?.Invoke(this);

    /// <summary>
    /// Listeners get the storage, but Storage stays null and InStorage false.
    /// </summary>
    public void StoreIn(IStorage storage) => Stored?.Invoke(this, storage);

    /// <summary>
    /// Storage is always null here, so listeners get null even after StoreIn.
    /// </summary>
    public void PullOut() => PulledOut?.Invoke(this, Storage);

    /// <summary>
    /// Even Initialize and Dispose throw, so this item cannot go through the usual object
    /// lifecycle.
    /// </summary>
    public override void Initialize() => throw Unsupported();

    public override void Dispose() => throw Unsupported();

    public void Activate() => throw Unsupported();

    public void Deactivate() => throw Unsupported();

    public void AddForce(Vector2 force, ForceMode forceMode, ForceSource source) => throw Unsupported();

    public void ApplyDefaultLayer() => throw Unsupported();

    public bool IsAvalableForGamePhase(GamePhase gamePhase) => throw Unsupported();

    public void OnThrowStarted() => throw Unsupported();

    public void OnBeforeThrow() => throw Unsupported();

    /// <summary>
    /// Unlike the overload that takes a holder, this one throws.
    /// </summary>
    public void OnPicked() => throw Unsupported();

    public void OnMove() => throw Unsupported();

    public void OnRelease() => throw Unsupported();

    private static NotImplementedException Unsupported() => new("An empty item has no body and no view.");
}
