/*
 * Turns pointer calls into events for the tiles built on it, and gives them access to the icon and
 * background. Press and release are reported apart from the click, which comes through its own
 * pointer call.
 */
namespace UI;

/// <summary>An icon on a background that reports the pointer: the common part of slots and catalogue tiles.</summary>
public abstract class PressableTile : Control, IClickListener
{
    [Authored] private Image _image = null!;
    [Authored] private Graphic _rayCastTarget = null!;
    [Authored] private Image? _background;

    public event Action? Presed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>
    /// Switches only whether the tile blocks the pointer, so a tile that takes no input stays
    /// visible.
    /// </summary>
    public override bool Interactable
    {
        get => _rayCastTarget.BlocksPointer;
        set => _rayCastTarget.BlocksPointer = value;
    }

    /// <summary>
    /// The background is optional: without one, reading gives the default colour and setting does
    /// nothing.
    /// </summary>
    public Color BackgroundColor
    {
        get => _background?.Color ?? default;
        set => _background?.Color = value;
    }

    public Sprite? Image
    {
        get => _image.Sprite;
        set => _image.Sprite = value;
    }

    public Color ImageColor
    {
        get => _image.Color;
        set => _image.Color = value;
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public override void OnPointerDown(PointerEvent finger)
    {
        base.OnPointerDown(finger);
        Presed?.Invoke();
    }

    public override void OnPointerUp(PointerEvent finger)
    {
        base.OnPointerUp(finger);
        Released?.Invoke();
    }

    public void OnPointerClick(PointerEvent finger) => Clicked?.Invoke();

    /// <summary>
    /// Names the scene object after its item, so a name of "Axe" gives "Item: Axe".
    /// </summary>
    protected void NameAfter(IShowable showable) => SceneObject.Name = $"Item: {showable.GetInfo("name")}";
}
