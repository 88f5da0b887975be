namespace Weapons;

/// <summary>Everything that a projectile needs to know about the shot.</summary>
public interface IProjectileLaunchArgs
{
    Vector2 Position { get; }

    /// <summary>Of any length.</summary>
    Vector2 Direction { get; }

    float DamageMultiplier { get; }

    float PushForce { get; }

    IRangedWeapon? Weapon { get; }

    IWeaponOwner? Owner { get; }

    /// <summary>The chance of hitting a collider that the projectile meets.</summary>
    Func<Collider, float> GetAccuracy { get; }
}

/// <inheritdoc cref="IProjectileLaunchArgs"/>
public sealed record ProjectileLaunchArgs(
    Vector2 Position,
    Vector2 Direction,
    float DamageMultiplier,
    float PushForce,
    IRangedWeapon? Weapon,
    IWeaponOwner? Owner,
    Func<Collider, float> GetAccuracy) : IProjectileLaunchArgs;
