namespace Damageables;

/// <summary>A blow of bare hands, configured with the point where it landed.</summary>
public sealed class HandsHitDamageSource(float damage, IDamageDealer dealer) : DamageSource<Vector2>
{
    public override IDamageDealer Owner => dealer;

    public override string Name => "Hands Hit";

    public override IDamage CreateDamage() => new SimpleDamage(damage, this);

    public override IDamage CreateDamage(Vector2 damageConfig) =>
        new SimpleDamage(damage, this, new Ray(damageConfig, Vector2.UnitY));
}
