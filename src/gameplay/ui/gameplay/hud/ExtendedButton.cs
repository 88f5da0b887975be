namespace UI;

/// <summary>A button for stepping and for doors. Every release counts as a click, however long the hold.</summary>
public sealed class ExtendedButton : HeldButton
{
    [Authored] private Component _rayCastTartget = null!;
    [Authored] private Image? _icon;

    public event Action? Holded;

    public event Action? Clicked;

    public Sprite? Icon
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    protected override Component PointerTarget => _rayCastTartget;

    public override void OnPointerUp(PointerEvent finger)
    {
        base.OnPointerUp(finger);
        Clicked?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsHolded)
            Holded?.Invoke();
    }
}
