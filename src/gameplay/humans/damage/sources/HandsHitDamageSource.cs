namespace Damageables;

/// <summary>A blow of bare hands, configured with the point where it landed.</summary>
public sealed class HandsHitDamageSource(float damage, IDamageDealer dealer) : DamageSource<Vector2>
{
    private readonly float _damage = damage;
    private readonly IDamageDealer _dealer = dealer;

    public override IDamageDealer Owner => _dealer;

    public override string Name => "Hands Hit";

    public override IDamage CreateDamage() => new SimpleDamage(_damage, this);

    public override IDamage CreateDamage(Vector2 damageConfig) =>
        new SimpleDamage(_damage, this, new Ray(damageConfig, Vector2.UnitY));
}
