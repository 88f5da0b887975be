namespace Damageables;

/// <summary>The damage of one collision. Configured with true, it also pushes the victim back.</summary>
public sealed class CollisionDamageSource(Collision collision, IDamageDealer dealer) : DamageSource<bool>
{
    public const string NAME = "Collision";

    private const float PushBackPerMass = 1200;

    public Collision Collision => collision;

    public override IDamageDealer Owner => dealer;

    public override string Name => NAME;

    public static float GetDefaultCollisionDamageAmount(Collision collision)
    {
        var config = Damageable.Configs.Collision;
        var low = Damageable.Configs.LowDamageMode ? Damageable.Configs.LowDamageCoeff : 1;
        var tagFactor = config.GetCoeffByTag(collision.OtherBody?.SceneObject.Tag ?? "");
        return low * (tagFactor * (config.CollisionImpulseCoeff * collision.Impulse));
    }

    public override IDamage CreateDamage() => CreateDamage(false);

    public override IDamage CreateDamage(bool damageConfig)
    {
        var location = new Ray(collision.Point, collision.Normal);
        var damage = new PhysicalDamage(GetDefaultCollisionDamageAmount(collision), this, location);
        if (damageConfig && collision.OtherBody is { Type: BodyType.Dynamic } other)
            damage.AssignForce(other.Mass * PushBackPerMass, collision.Normal);
        return damage;
    }
}
