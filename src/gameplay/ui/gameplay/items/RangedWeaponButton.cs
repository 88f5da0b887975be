namespace UI;

/// <summary>The trigger: it fires for as long as it is held, and counts the ammunition.</summary>
public sealed class RangedWeaponButton : HeldButton
{
    [Authored] private Component _raycastTarget = null!;
    [Authored] private Label _ammoText = null!;

    public event Action? Hold;

    public IRangedWeapon? Item { get; private set; }

    protected override Component PointerTarget => _raycastTarget;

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

    protected override void OnFrame()
    {
        // The pause screen can open under a held trigger.
        if (IsHolded && Time.Scale > 0)
            Hold?.Invoke();
    }

    private void OnAmmoChanged() => _ammoText.Text = $"{Item?.CurrentAmmo}";
}
