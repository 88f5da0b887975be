namespace GamePhysics;

/// <summary>Lets blows, bullets, blasts and hard collisions wear down a physics object until it breaks.</summary>
public sealed class DurabilityDamager : Component, IDamageable, ICollisionListener
{
    [Authored] private PhysicsObject _physicsObject = null!;
    [Authored] private float _forceEffectMultiplier = 1;
    [Authored] private bool _onlyExplositionDamage;
    [Authored] private float _explosionDamageCoeff = 10;

    private Health? _health;

    // Made on first use, since a listener or a blow may come before the first frame.
    private Health Health => _health ??= new Health(_physicsObject.MaxDurability, this);

    public IDamageResult ApplyDamage(IDamage damage)
    {
        (damage as PhysicalDamage)?.ApplyEffect(_physicsObject.Body, _forceEffectMultiplier);
        if (damage.Source is ExplosionDamageSource)
            damage = new ModfiedAmountDamage(damage.Amount * _explosionDamageCoeff, damage);
        else if (_onlyExplositionDamage)
            return DamageResult.Empty;

        if (!Health.IsAlive || damage.Source is FireDamageSource)
            return DamageResult.Empty;

        _physicsObject.Durability -= damage.Amount;
        return Health.ApplyDamage(damage);
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => Health.Subscribe(observer);

    public void OnCollision(Collision collision) => Damageable.ApplyDamage(collision, this);

    protected override void OnContentReset() => _physicsObject = Get<PhysicsObject>()!;
}
