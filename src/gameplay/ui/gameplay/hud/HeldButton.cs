namespace UI;

/// <summary>A button that acts for as long as it is held, and lets go when it is switched off.</summary>
public abstract class HeldButton : Control
{
    public event Action? Presed;

    public event Action? Released;

    public bool IsHolded { get; private set; }

    public override bool Interactable
    {
        get => PointerTarget.Enabled;
        set => PointerTarget.Enabled = value;
    }

    /// <summary>What the pointer hits.</summary>
    protected abstract Component PointerTarget { get; }

    public override void OnPointerDown(PointerEvent finger)
    {
        base.OnPointerDown(finger);
        Presed?.Invoke();
        IsHolded = IsLive;
    }

    public override void OnPointerUp(PointerEvent finger)
    {
        base.OnPointerUp(finger);
        Release();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    protected void Release()
    {
        IsHolded = false;
        Released?.Invoke();
    }
}
