namespace Damageables;

/// <summary>One damage: how much it takes away, what made it and where it hit.</summary>
public interface IDamage
{
    IDamageSource? Source { get; }

    float Amount { get; }

    float ArmorPenetration { get; }

    /// <summary>The ray starts where the damage hit and points along the blow.</summary>
    bool HasLocation(out Ray ray);
}
