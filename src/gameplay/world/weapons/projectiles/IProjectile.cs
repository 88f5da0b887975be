namespace Weapons;

/// <summary>What a gun fires. It is a source of damage of its own, and reports what it did to the gun.</summary>
public interface IProjectile : IDamageSource, IDisposable
{
    event Action<IDamageResult>? Damaged;

    event Action? Completed;

    float Damage { get; }

    IRangedWeapon? Weapon { get; }

    IWeaponOwner? WeaponOwner { get; }

    void Launch(IProjectileLaunchArgs args);
}
