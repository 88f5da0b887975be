namespace Weapons;

/// <summary>A weapon that hurts what it passes through while it is in attack.</summary>
public interface IMeleeWeapon : IWeapon
{
    event Action<IMeleeWeapon>? AttackStateChanged;

    bool InAttack { get; set; }
}
