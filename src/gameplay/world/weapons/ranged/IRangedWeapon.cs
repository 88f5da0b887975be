namespace Weapons;

/// <summary>What a gun fires. Guns and ammunition go together when theirs are equal.</summary>
public enum ProjectileCaliber
{
    Bullet_9х19mm = 10,
    Bullet_45ACP = 20,
    Bullet_50AE = 30,
    Bullet_5p56mm = 40,
    Bullet_7p62x39mm = 50,
    Bullet_50BMG = 60,
    Buckshot_12mm = 70,
    Grenade_HE40x46mm = 80,
    Rocket_RPG7 = 90,
}

/// <summary>A weapon that fires rounds from a magazine at a crosshair.</summary>
public interface IRangedWeapon : IWeapon
{
    event Action? Fired;

    event Action? AmmoChanged;

    int MaxAmmo { get; }

    int CurrentAmmo { get; }

    ProjectileCaliber Caliber { get; }

    bool IsEmpty { get; }

    /// <summary>The chance, from 0 to 1, that a round hits the target it meets.</summary>
    float Accuracy { get; }

    Transform GunPoint { get; }

    IWeaponReloader Reloader { get; }

    void AssignAim(IWeaponAim aim);

    void Shoot();

    /// <summary>Loads ammunition that the caller knows to match.</summary>
    void Reload(IWeaponAmmo ammo);
}

/// <summary>Conveniences for any ranged weapon.</summary>
public static class RangedWeaponExtension
{
    public static bool TryReload(this IRangedWeapon weapon, IWeaponAmmo ammo)
    {
        if (!ammo.IsMatch(weapon))
            return false;

        weapon.Reload(ammo);
        return true;
    }
}
