using System.Diagnostics.CodeAnalysis;

namespace Damageables;

/// <summary>The hit of a thrown or swung item, by how much of its momentum the target absorbed.</summary>
public sealed class ThrowDamageSource(IHumanPickableItem item) : DamageSource<ThrowDamageSource.ThrowArgs>
{
    private readonly IHumanPickableItem _item = item;

    public override IDamageDealer? Owner => _item.Holder;

    public override string Name => $"Throw [{Body.SceneObject.Name}]";

    private Body Body => _item.Body;

    private float BodyImpulse => Body.Mass * Body.Velocity.Length();

    private Ray Flight => new(Body.Position, Body.Velocity);

    public override IDamage CreateDamage() => new PhysicalDamage(BodyImpulse, this, Flight);

    public override IDamage CreateDamage(ThrowArgs damageConfig)
    {
        if (!damageConfig.HasCollision(out var collision))
            return new PhysicalDamage(damageConfig.GetDamage(BodyImpulse, BodyImpulse), this, Flight);

        // A flying item counts by the speed it arrived with: a square hit leaves it next to none.
        var bodyImpulse = _item.IsThrowing ? Body.Mass * collision.RelativeVelocity.Length() : BodyImpulse;
        var amount = damageConfig.GetDamage(collision.Impulse, bodyImpulse);
        return new PhysicalDamage(amount, this, new Ray(collision.Point, collision.Normal));
    }

    /// <summary>The most that a hit may take, and the collision it came from, if any.</summary>
    public sealed class ThrowArgs(float damage, Collision? collision)
    {
        private readonly float _damage = damage;
        private readonly Collision? _collision = collision;

        public static float GetImpulseMultiplier(float bodyImpulse) =>
            Damageable.Configs.GetDamageMultiplierByBodyImpulse(bodyImpulse);

        public bool HasCollision([NotNullWhen(true)] out Collision? hit) => (hit = _collision) is not null;

        public float GetDamage(float collisionImpulse, float throwingBodyImpulse)
        {
            if (collisionImpulse <= Damageable.Configs.Collision.ImpulseThreshold || throwingBodyImpulse == 0)
                return 0;

            var share = Maths.Clamp01(collisionImpulse / throwingBodyImpulse);
            return Math.Max(_damage * (share * GetImpulseMultiplier(throwingBodyImpulse)), 0);
        }
    }
}
