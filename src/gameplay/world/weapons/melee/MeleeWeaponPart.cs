namespace Weapons;

/// <summary>A collider of a weapon that can hit, such as a blade or a handle, and how much it hurts.</summary>
public sealed class MeleeWeaponPart(Collider collider, float damageMultiplier)
{
    private MeleeWeaponPart() : this(null!, 1) { }

    [Authored] public Collider Collider { get; private set; } = collider;

    [Authored] public float DamageMultiplier { get; private set; } = damageMultiplier;

    public bool IsMatch(Collider collider) => collider == Collider;
}
