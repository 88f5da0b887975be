/*
 * Holds the steps common to wearing and removing a piece, while subclasses do the physical
 * attachment in HandleEquip and HandleTakeOff. The wearer is told after each of these, so it
 * registers a piece already attached and removes one already detached.
 */
namespace HumanFeatures;

/// <summary>A level object that a human can wear.</summary>
public abstract class HumanEquipmentBase : GameObjectBase, IHumanEquipment, IHumanEquipmentView
{
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private EquipmentSlot _slot;

    public string ID => GetData().Id;

    public EquipmentSlot Slot => _slot;

    public bool IsEquipped => Owner.Exists();

    public IHumanEquipmentView View => this;

    public SpriteRenderer Renderer => _spriteRenderer;

    protected Human? Owner { get; private set; }

    public void Equip(Human human)
    {
        // A refused piece returns before Owner is set, so it stays unequipped.
        if (_slot != EquipmentSlot.Head)
        {
            Log.Error($"[HUMAN EQUIPMENT]: Invalid slot: {_slot}");
            return;
        }

        Owner = human;
        HandleEquip(human);
        human.RegisterEquipment(this);
    }

    public void TakeOff()
    {
        // Does nothing without a living scene object as owner, so a repeated call has no effect.
        if (Owner is { IsGone: false } owner)
        {
            HandleTakeOff(owner);
            owner.RemoveEquipment(this);
            Owner = null;
        }
    }

    public abstract void SetPhysicsState(bool isKinematic);

    protected abstract void HandleEquip(Human human);

    protected abstract void HandleTakeOff(Human owner);
}
