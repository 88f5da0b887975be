/*
 * Keeps the item it was last shown with, so a click handler can read Item to learn what to act on.
 * Hiding does not clear it, and the plain Show brings the same item back.
 */
namespace UI;

/// <summary>A button that shows the item it acts on.</summary>
public sealed class ItemButton : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Image _icon = null!;

    public event Action? Clicked;

    public IHumanPickableItem? Item { get; private set; }

    public void Show(IHumanPickableItem item)
    {
        Item = item;
        _icon.ShowIconOf(item.GetShowable());
        Show();
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnCreated() => _button.Clicked += () => Clicked?.Invoke();
}
