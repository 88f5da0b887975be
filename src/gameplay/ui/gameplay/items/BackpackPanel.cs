/*
 * Mirrors a Backpack in a row of slots: a content change redraws its slot, and a change of the
 * current slot slides the marker there and redraws it. Clicks only go out as SlotClicked with the
 * slot's index, and the marker moves when the backpack itself reports the change. AssignBackpack
 * must come before anything that reads a slot.
 */
namespace UI;

/// <summary>The backpack's slots, with a marker on the one that is in the hands.</summary>
public sealed class BackpackPanel : Component
{
    private const float PointerMoveTime = 1;

    [Authored] private Canvas _canvas = null!;
    [Authored] private ItemView[] _items = [];
    [Authored] private Sprite? _defaultImage;
    [Authored] private VisualEffect _tooltip = null!;
    [Authored] private Widget _pointer = null!;

    private Backpack _backpack = null!;

    public event Action<int>? SlotClicked;

    private float CurrentX => _items[_backpack.CurrentSlotIndex].Widget.Center.X;

    public void AssignBackpack(Backpack backpack)
    {
        _backpack = backpack;
        backpack.SlotContentChanged += OnSlotContentChanged;
        backpack.CurrentChanged += OnCurrentChanged;
        // The marker is placed a frame later, when the slot's position is read, and jumps there
        // without the slide.
        Schedule.NextFrame(() => _pointer.Transform.Position = _pointer.Center with { X = CurrentX }, this);
    }

    public void ShowTooltip() => _tooltip.Play();

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void UpdateSlot(int index) => AssignIcon(_items[index], _backpack.Content[index]);

    protected override void OnCreated()
    {
        foreach (var (index, view) in _items.Index())
            view.Clicked += () => SlotClicked?.Invoke(index);
    }

    private void OnSlotContentChanged(int index) => UpdateSlot(index);

    private void OnCurrentChanged()
    {
        // A quick second change would otherwise leave two slides pulling the marker to different
        // slots.
        _pointer.Transform.StopTweens();
        _pointer.Transform.MoveXTo(CurrentX, PointerMoveTime).Eased(Ease.BackOut);
        AssignIcon(_items[_backpack.CurrentSlotIndex], _backpack.Current);
    }

    /// <summary>
    /// An empty slot gets the default image without waiting. An item needs an IShowable component,
    /// or GetShowable throws. Only ranged weapons show a number, such as "7" for seven rounds.
    /// </summary>
    private async void AssignIcon(ItemView view, IHumanPickableItem? item)
    {
        var picture = item is null ? null : await item.GetShowable().GetIcon();
        view.Image = item is null ? _defaultImage : GameModeUI.IconsConfig?.GetOther(picture);
        view.Text = (item as IRangedWeapon)?.CurrentAmmo.ToString() ?? "";
    }
}
