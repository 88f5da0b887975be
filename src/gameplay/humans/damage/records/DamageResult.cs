/*
 * Pairs the damage as dealt with the damage as suffered, so listeners can compare the two.
 */
namespace Damageables;

/// <summary>The immutable outcome of one damage.</summary>
public sealed class DamageResult(IDamage original, IDamage total, IDamageable? target, bool isLethal) : IDamageResult
{
    private readonly IDamage _original = original;
    private readonly IDamage _total = total;
    private readonly IDamageable? _target = target;
    private readonly bool _isLethal = isLethal;

    /// <summary>The answer of a target that ignores a damage.</summary>
    public static DamageResult Empty { get; } = new(SimpleDamage.Empty, SimpleDamage.Empty, null, false);

    public IDamage Original => _original;

    public IDamage Total => _total;

    public IDamageable? Target => _target;

    public bool IsLethal => _isLethal;

    /// <summary>
    /// For a damage taken in full: both properties hold the same object.
    /// </summary>
    public static DamageResult Create(IDamage damage, IDamageable? target, bool isLethal) =>
        new(damage, damage, target, isLethal);

    /// <summary>
    /// If 50 is dealt but 20 is lost, Original.Amount stays 50 and Total.Amount is 20, while
    /// source, penetration and location still come from the dealt damage.
    /// </summary>
    public static DamageResult Create(IDamage damage, IDamageable? target, float totalAmount, bool isLethal) =>
        new(damage, new ModfiedAmountDamage(totalAmount, damage), target, isLethal);
}
