namespace UI;

/// <summary>A button that reports its press, every frame of the hold, and its release.</summary>
public sealed class ExtendedButton : Control
{
    [Authored] private Component _rayCastTartget = null!;
    [Authored] private Image? _icon;

    public event Action? Presed;

    public event Action? Holded;

    public event Action? Released;

    public event Action? Clicked;

    public bool IsHolded { get; private set; }

    public override bool Interactable
    {
        get => _rayCastTartget.Enabled;
        set => _rayCastTartget.Enabled = value;
    }

    public Sprite? Icon
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public override void OnPointerDown(PointerEvent finger)
    {
        base.OnPointerDown(finger);
        Presed?.Invoke();
        IsHolded = true;
    }

    public override void OnPointerUp(PointerEvent finger)
    {
        base.OnPointerUp(finger);
        Release();
        Clicked?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsHolded)
            Holded?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    private void Release()
    {
        IsHolded = false;
        Released?.Invoke();
    }
}
