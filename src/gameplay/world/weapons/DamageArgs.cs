namespace Weapons;

/// <summary>What a projectile's damage is worked out from.</summary>
public interface IDamageArgs
{
    float BaseDamage { get; }
}

/// <summary>Just the base damage.</summary>
public sealed record DamageArgs(float BaseDamage) : IDamageArgs;
