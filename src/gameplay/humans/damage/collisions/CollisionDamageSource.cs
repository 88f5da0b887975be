/*
 * Prices a collision from its impulse and wraps it as a physical damage located at the contact
 * point. Damageable.Configs.Collision must be installed before a damage is created.
 */
namespace Damageables;

/// <summary>The damage of one collision. Configured with true, it also pushes the victim back.</summary>
public sealed class CollisionDamageSource(Collision collision, IDamageDealer dealer) : DamageSource<bool>
{
    public const string NAME = "Collision";

    private const float PushBackPerMass = 1200;

    private readonly Collision _collision = collision;
    private readonly IDamageDealer _dealer = dealer;

    public Collision Collision => _collision;

    public override IDamageDealer Owner => _dealer;

    public override string Name => NAME;

    public static float GetDefaultCollisionDamageAmount(Collision collision)
    {
        var config = Damageable.Configs.Collision;
        var low = Damageable.Configs.LowDamageMode ? Damageable.Configs.LowDamageCoeff : 1;
        var tagFactor = config.GetCoeffByTag(collision.OtherBody?.SceneObject.Tag ?? "");
        // An impulse of 10 with coefficient 1 and a tag multiplier of 1.5 gives 15, or 7.5 in low
        // damage mode with a coefficient of 0.5.
        return low * (tagFactor * (config.CollisionImpulseCoeff * collision.Impulse));
    }

    public override IDamage CreateDamage() => CreateDamage(false);

    public override IDamage CreateDamage(bool damageConfig)
    {
        var location = new Ray(_collision.Point, _collision.Normal);
        var damage = new PhysicalDamage(GetDefaultCollisionDamageAmount(_collision), this, location);
        // Only a dynamic body pushes, in proportion to its mass: a mass of 2 gives a force of 2400
        // along the contact normal.
        if (damageConfig && _collision.OtherBody is { Type: BodyType.Dynamic } other)
            damage.AssignForce(other.Mass * PushBackPerMass, _collision.Normal);
        return damage;
    }
}
