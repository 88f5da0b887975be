/*
 * Holds the steps of a blast, which a subclass puts in order: it reads PushBodies, passes each
 * body it yields to Heat and Hurt, then calls ShowBlast and Credit. One curve, sampled at a body's
 * distance, scales both damage and heat, so the two fall off alike. PushBodies is lazy, so nothing
 * is detonated or pushed until the sequence is read.
 */
namespace World;

/// <summary>What every kind of explosive shares: a blast that pushes, heats and hurts all it reaches.</summary>
public abstract class Charge : Component, IInitiatedObject, IExplosives
{
    [Authored] private PhysicExplosion2D _explosion = null!;
    [Authored] private SoundSource _sound = null!;
    [Authored] private float _maxDamage = 10;
    [Authored] private Curve _damageSpread = null!;
    [Authored] private float _maxTemperature = 466;

    public event Action? Initiated;

    public float MaxDamage => _maxDamage;

    /// <summary>
    /// With the default maximum of 10, a curve value of 0.5 gives 5 damage.
    /// </summary>
    public float GetDamage(float mormolizedDistance) => _damageSpread.Evaluate(mormolizedDistance) * _maxDamage;

    protected override void OnContentReset() => _explosion = Get<PhysicExplosion2D>()!;

    /// <summary>Pushes each body in reach as it comes to it.</summary>
    protected IEnumerable<PhysicExplosion2D.AffectedBody> PushBodies()
    {
        foreach (var affected in _explosion.Detonate())
        {
            affected.ApplyForce(ForceSource.Unknown);
            yield return affected;
        }
    }

    /// <summary>
    /// Adds to the temperature the body already has: a curve value of 0.5 adds 233 by default. A
    /// body without IPhysicsObject is passed over.
    /// </summary>
    protected void Heat(PhysicExplosion2D.AffectedBody affected) =>
        affected.rigidbody.Get<IPhysicsObject>()?.Temperature +=
            _maxTemperature * _damageSpread.Evaluate(affected.noralizedDistance);

    protected static IDamageResult? Hurt(PhysicExplosion2D.AffectedBody affected, ExplosionDamageSource source) =>
        affected.rigidbody.Get<IDamageable>()?.ApplyIfHarmful(source.CreateDamage(affected));

    protected void ShowBlast(SceneObject effect, bool detach)
    {
        if (detach)
        {
            // Without a parent, the effect is not switched off along with the charge's own object.
            effect.Transform.SetParent(null);
            effect.Transform.Position = Transform.Position;
        }

        effect.Transform.Angle = 0;
        effect.IsActive = true;
        _sound.PlayOnce(_sound.Sound);
    }

    protected void Credit(IDamageDealer? initiator)
    {
        if (initiator is not null)
            Initiated?.Invoke();
    }
}
