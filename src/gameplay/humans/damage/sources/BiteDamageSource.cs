/*
 * Makes a plain damage of fixed amount, whatever configuration is passed.
 */
namespace Damageables;

/// <summary>A bite, landing wherever the jaw is at that moment.</summary>
public sealed class BiteDamageSource(float damage, Transform jaw, IDamageDealer dealer) : IDamageSource
{
    private readonly float _damage = damage;
    private readonly Transform _jaw = jaw;
    private readonly IDamageDealer _dealer = dealer;

    public Transform Jaw => _jaw;

    public IDamageDealer Owner => _dealer;

    public string Name => $"Bite [{_dealer.Name}]";

    /// <summary>
    /// The jaw is read at the call, so create the damage when the bite lands; later jaw movement
    /// does not change the ray.
    /// </summary>
    public IDamage CreateDamage() => new SimpleDamage(_damage, this, new Ray(_jaw.Position, _jaw.Right));

    public IDamage CreateDamage(object? damageConfig) => CreateDamage();

    public IDamage CreateDamage<T>(T damageConfig) => CreateDamage();
}
