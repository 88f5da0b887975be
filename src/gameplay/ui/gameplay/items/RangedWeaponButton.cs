namespace UI;

/// <summary>The trigger: it fires for as long as it is held, and counts the ammunition.</summary>
public sealed class RangedWeaponButton : Control
{
    [Authored] private Component _raycastTarget = null!;
    [Authored] private Label _ammoText = null!;

    private bool _isButtonDown;

    public event Action? Presed;

    public event Action? Hold;

    public event Action? Released;

    public IRangedWeapon? Item { get; private set; }

    public override bool Interactable
    {
        get => _raycastTarget.Enabled;
        set => _raycastTarget.Enabled = value;
    }

    public void Assign(IRangedWeapon weapon)
    {
        Item?.AmmoChanged -= OnAmmoChanged;
        Item = weapon;
        weapon.AmmoChanged += OnAmmoChanged;
        OnAmmoChanged();
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide()
    {
        // A running button lets go as it is disabled.
        if (!IsLive)
            Release();

        SceneObject.IsActive = false;
    }

    public override void OnPointerDown(PointerEvent finger)
    {
        base.OnPointerDown(finger);
        _isButtonDown = true;
        Presed?.Invoke();
    }

    public override void OnPointerUp(PointerEvent finger)
    {
        base.OnPointerUp(finger);
        Release();
    }

    protected override void OnFrame()
    {
        // The pause screen can open under a held trigger.
        if (_isButtonDown && Time.Scale > 0)
            Hold?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    private void Release()
    {
        _isButtonDown = false;
        Released?.Invoke();
    }

    private void OnAmmoChanged() => _ammoText.Text = $"{Item?.CurrentAmmo}";
}
