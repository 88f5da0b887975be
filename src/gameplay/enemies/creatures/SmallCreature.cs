/*
 * Ties together the view, the physics body and the health of a small creature. Initialize has to
 * run first, since it creates Health and hooks up death and collisions. Damage then passes through
 * ApplyDamage, which filters and scales it, and on death the view plays its ending and the body is
 * switched off.
 */
namespace Enemies;

/// <summary>The body of a rat or a scorpion: it shrugs off knocks, but not explosions.</summary>
public sealed class SmallCreature : Component, IDamageable
{
    private const float ExplosionMultiplier = 3;

    [Authored] private CreatureViewBase _view = null!;
    [Authored] private PhysicsBody2D _body = null!;
    [Authored] private float _maxHealth = 50;
    [Authored] private float _collisionDamageThreshold = 30;

    public ICreatureView View => _view;

    public PhysicsBody2D Body => _body;

    public Transform Root => _body.Rigidbody.Transform;

    public Health Health { get; private set; } = null!;

    public LookDirection CurrentLookDirection { get; private set; }

    public void Initialize()
    {
        _view.Initialize();
        Health = new Health(_maxHealth, this);
        Health.Dead += OnDead;
        _body.Collided += OnCollided;
    }

    public IDamageResult ApplyDamage(IDamage damage)
    {
        // Collisions under the threshold, 30 by default, cost no health and add no push.
        if (damage.Source is CollisionDamageSource && damage.Amount < _collisionDamageThreshold)
            return DamageResult.Empty;

        if (damage is PhysicalDamage physical)
            Schedule.NextFrame(() => physical.ApplyEffect(_body.Rigidbody, 1), this);

        // An explosion of 20 counts as 60, while the push above still comes from the unscaled
        // damage.
        return Health.ApplyDamage(damage.Source is ExplosionDamageSource
            ? new ModfiedAmountDamage(damage.Amount * ExplosionMultiplier, damage)
            : damage);
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => Health.Subscribe(observer);

    public void SetLookDirection(LookDirection direction)
    {
        if (direction == CurrentLookDirection)
            return;

        CurrentLookDirection = direction;
        // The direction changes at once but the mirroring waits for the late frame, so Root may
        // lag behind CurrentLookDirection.
        Schedule.NextLateFrame(() => Root.LocalScale = new Vector2(direction == LookDirection.Left ? -1 : 1, 1), this);
    }

    private void OnCollided(Collision collision) => Damageable.ApplyDamage(collision, this);

    private void OnDead()
    {
        Health.Dead -= OnDead;
        _view.OnDead();
        _body.Enabled = false;
    }
}
