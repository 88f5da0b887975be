namespace Damageables;

/// <summary>A bite, landing wherever the jaw is at that moment.</summary>
public sealed class BiteDamageSource(float damage, Transform jaw, IDamageDealer dealer) : IDamageSource
{
    public Transform Jaw => jaw;

    public IDamageDealer Owner => dealer;

    public string Name => $"Bite [{dealer.Name}]";

    public IDamage CreateDamage() => new SimpleDamage(damage, this, new Ray(jaw.Position, jaw.Right));

    public IDamage CreateDamage(object? damageConfig) => CreateDamage();

    public IDamage CreateDamage<T>(T damageConfig) => CreateDamage();
}
