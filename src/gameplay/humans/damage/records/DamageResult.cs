namespace Damageables;

/// <summary>The immutable outcome of one damage.</summary>
public sealed record DamageResult(IDamage Original, IDamage Total, IDamageable? Target, bool IsLethal) : IDamageResult
{
    /// <summary>The answer of a target that ignores a damage.</summary>
    public static DamageResult Empty { get; } = new(SimpleDamage.Empty, SimpleDamage.Empty, null, false);

    public static DamageResult Create(IDamage damage, IDamageable? target, bool isLethal) =>
        new(damage, damage, target, isLethal);

    public static DamageResult Create(IDamage damage, IDamageable? target, float totalAmount, bool isLethal) =>
        new(damage, new ModfiedAmountDamage(totalAmount, damage), target, isLethal);
}
