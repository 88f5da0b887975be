using System.Diagnostics.CodeAnalysis;

namespace Humans;

/// <summary>
/// The player's slots. The current one mirrors the hands; the items of the others are out of the simulation, weapons
/// hanging on the back and the rest parked out of sight.
/// </summary>
public sealed class Backpack : Component
{
    private const string WeaponSlotId = "Back_Weapon";

    [Authored] private int _slotsCount = 5;
    [Authored] private Transform _container = null!;

    private readonly Dictionary<Body, Transform?> _prevParents = [];
    private readonly HashSet<int> _locks = [];
    private IHumanPickableItem? _reserved;
    private HumanSlot? _slot;
    private int _currentSlotIndex;

    public event Action<int>? SlotContentChanged;

    public event Action? CurrentChanged;

    public IReadOnlyList<IHumanPickableItem?> Content => Slots;

    public IHumanPickableItem? Current { get; private set; }

    public int CurrentSlotIndex => _currentSlotIndex;

    /// <summary>While set, the current slot keeps its item whatever the hands do.</summary>
    public bool LockCurrent { get; set; }

    private IHumanPickableItem?[] Slots => field ??= new IHumanPickableItem?[_slotsCount];

    public void AssignOwner(Human human) => _slot = human.GetSlot(WeaponSlotId);

    public bool HasEmptySlot(out int slotIndex) => (slotIndex = Array.IndexOf(Slots, null)) >= 0;

    public bool IsCurrentEmpty() => Current is null;

    public bool IsSlotEmpty(int slotIndex) => Slots[slotIndex] is null;

    /// <summary>Stows the current item and takes out the chosen slot's, for the hands to take.</summary>
    public IHumanPickableItem? Select(int slotIndex)
    {
        if (slotIndex == CurrentSlotIndex)
            return Current;

        HandlePutInItem(Current);
        (_currentSlotIndex, Current) = (slotIndex, Slots[slotIndex]);
        HandlePullOutItem(Current);
        CurrentChanged?.Invoke();
        return Current;
    }

    public void SetCurrent(IHumanPickableItem? item)
    {
        if (LockCurrent)
            return;

        Slots[CurrentSlotIndex] = Current = item;
        SlotContentChanged?.Invoke(CurrentSlotIndex);
    }

    public void Set(int index, IHumanPickableItem? item, out IHumanPickableItem? previous)
    {
        previous = null;
        if ((index == CurrentSlotIndex && LockCurrent) || _locks.Contains(index))
            return;

        (previous, Slots[index]) = (Slots[index], item);
        if (index != CurrentSlotIndex)
        {
            HandlePutInItem(item);
            HandlePullOutItem(previous);
        }

        SlotContentChanged?.Invoke(index);
    }

    /// <summary>Parks one item outside the slots: what was in the hands, while the player is in a passage.</summary>
    public void Reserve(IHumanPickableItem? item)
    {
        if (item is null)
            return;

        _reserved = item;
        Withdraw(item);
        item.Body.Transform.Position = _container.Position;
    }

    /// <summary>Takes the parked item back, unless it has blown up or been used up meanwhile.</summary>
    public bool HasReserved([NotNullWhen(true)] out IHumanPickableItem? item)
    {
        (item, _reserved) = (_reserved.Exists() ? _reserved : null, null);
        if (item is not null)
            Restore(item);
        return item is not null;
    }

    public void ShowItems() => Slots.Foreach(item => item?.View.Show());

    public void HideItems() => Slots.Foreach(item => item?.View.Hide());

    public void Lock(int i) => _locks.Add(i);

    public void Unlock(int i) => _locks.Remove(i);

    public void OnItemAmmoChanged() => SlotContentChanged?.Invoke(CurrentSlotIndex);

    private static void Withdraw(IHumanPickableItem item)
    {
        item.Body.Simulated = false;
        item.IsAvailable = false;
        item.Layer = WorldLayout.Backpack;
        item.Body.Transform.LocalScale = Vector2.One;
    }

    private static void Restore(IHumanPickableItem item)
    {
        item.Body.Simulated = true;
        item.IsAvailable = true;
        item.Body.Transform.LocalScale = Vector2.One;
    }

    private void HandlePutInItem(IHumanPickableItem? item)
    {
        if (item is null)
            return;

        Withdraw(item);
        item.Removed += OnStowedItemRemoved;
        var transform = item.Body.Transform;
        if (item is not IWeapon || _slot is null)
        {
            transform.Position = _container.Position;
            return;
        }

        // Hung by its grip, pointing along the slot's up axis.
        var angle = Vector2.Up.Angle - item.DirectionAxis.Angle;
        _prevParents[item.Body] = transform.Parent;
        transform.SetParent(_slot.Pivot);
        transform.LocalPose = new Pose(-item.Pivot.Rotated(angle), angle, Vector2.One);
    }

    // Lit dynamite goes off wherever it is.
    private void OnStowedItemRemoved(IGameObject item)
    {
        if (Array.IndexOf(Slots, item) is >= 0 and var index)
            Set(index, null, out _);
    }

    private void HandlePullOutItem(IHumanPickableItem? item)
    {
        if (item is null)
            return;

        item.Removed -= OnStowedItemRemoved;
        if (_prevParents.Remove(item.Body, out var parent))
            item.Body.Transform.SetParent(parent.Exists() ? parent : null);
        Restore(item);
    }
}
