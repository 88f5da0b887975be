namespace Weapons;

/// <summary>One full load for a gun.</summary>
public interface IWeaponAmmo
{
    event Action<IWeaponAmmo, IRangedWeapon>? Loaded;

    bool IsMatch(IRangedWeapon weapon);

    void LoadToWeapon(IRangedWeapon weapon);
}

/// <summary>A box of rounds that can be carried, and is used up by loading it.</summary>
public sealed class ItemAsAmmo : SimplePickableItem, IWeaponAmmo
{
    [Authored] private ProjectileCaliber _caliber = ProjectileCaliber.Bullet_9х19mm;

    private bool _alreadyUsed;

    public event Action<IWeaponAmmo, IRangedWeapon>? Loaded;

    public bool IsMatch(IRangedWeapon weapon) => !_alreadyUsed && weapon.Caliber == _caliber;

    public void LoadToWeapon(IRangedWeapon weapon)
    {
        IsAvailable = false;
        _alreadyUsed = true;
        Loaded?.Invoke(this, weapon);
        Deactivate();
    }
}
