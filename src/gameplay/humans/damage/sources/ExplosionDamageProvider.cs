/*
 * Answers the trigger's event by sending damage with a push to damageable bodies and a bare push
 * to others. One source, built on creation, serves each blast.
 */
namespace Damageables;

/// <summary>An area that blasts every body entering it, each one once.</summary>
public sealed class ExplosionDamageProvider : Component, IExplosives
{
    private readonly HashSet<Body> _affected = [];

    [Authored] private Body _sourceBody = null!;
    [Authored] private TriggerEnterEventor2D _trigger = null!;
    [Authored] private float _damageAmount = 1;
    [Authored] private float _forceAmount = 1;

    private ExplosionDamageSource _source = null!;

    public float MaxDamage => _damageAmount;

    /// <summary>
    /// The distance is ignored: the damage is the same throughout the area.
    /// </summary>
    public float GetDamage(float mormolizedDistance) => _damageAmount;

    protected override void OnCreated()
    {
        _source = new ExplosionDamageSource(this, new RigidbodyDamageDealer(_sourceBody));
        _trigger.Triggered += Blast;
    }

    private void Blast(Collider collider)
    {
        // A body with several colliders enters several times, but Add returns false after the
        // first. Colliders without a body are skipped.
        if (collider.Body is not { } body || !_affected.Add(body))
            return;

        var direction = (collider.Bounds.Center - Transform.Position).Normalized;
        if (body.TryGet(out IDamageable? damageable))
        {
            var damage = _source.CreateDamage();
            // The push travels inside the damage, so applying it is left to the target.
            damage.AssignForce(_forceAmount, direction);
            damageable.ApplyDamage(damage);
        }
        else
        {
            body.AddForce(direction * _forceAmount);
        }
    }
}
