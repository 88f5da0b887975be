using System.Diagnostics.CodeAnalysis;

namespace Humans;

// Being hurt, and being the one who hurts.
public sealed partial class Human : IDamageable, IDamageDealer
{
    /// <summary>The summed speed of the torso's parts above which running into something hurts.</summary>
    private const float HarmfulTorsoSpeed = 18.5f;

    private const float StunningDamage = 10;
    private const float BurningHeatShare = 0.5f;
    private const float BurningTime = 5;
    private const int ChestIndex = 2;

    /// <summary>
    /// The share of a landing that hurts. The floor stops a whole body through one foot, so at the rate at which it
    /// breaks bottles a drop of one storey would nearly kill.
    /// </summary>
    [Authored] private float _fallDamageShare = 1;

    public string Name => _selfDamagedDealer.Name;

    public byte Team => _selfDamagedDealer.Team;

    public IDamageResult ApplyDamage(IDamage damage) => ApplyDamageInternal(damage, null);

    public IDamageResult ApplyDamage(IDamage damage, BodyPart? bodyPart) => ApplyDamageInternal(damage, bodyPart);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _health.Subscribe(observer);

    public bool TryGetDamageSource(object? contex, [NotNullWhen(true)] out IDamageSource? source) =>
        _selfDamagedDealer.TryGetDamageSource(contex, out source);

    /// <summary>Knocks the human down with a push on one part or, given none, on the head.</summary>
    public void ApplyForceEffect(ForceEffect effect, BodyPart? part = null)
    {
        var body = (part ?? _spine.Head).Rigidbody;
        Stun();
        Schedule.NextFrame(() => effect.Apply(body, 1), body);
    }

    private bool ColliedSelf(Body? other) => Containce(other);

    private void OnCollided(Collision collision)
    {
        if (_health.IsDead || collision.OtherBody is not { } other || ColliedSelf(other))
            return;

        // The limbs of a walker hit the floor hard at every step; only the torso's speed tells of a fall. The other's
        // speed counts before the hit as well, or a crate that is stopped dead would be harmless.
        var otherSpeed = MathF.Max(other.Velocity.Length(), collision.OtherVelocity.Length());
        if (_spine.GetTotalVelocity() <= HarmfulTorsoSpeed
            && otherSpeed <= Damageable.Configs.Collision.VelocityThreshold)
            return;
        if (!new RigidbodyDamageDealer(other).TryGetDamageSource(collision, out var source))
            return;

        var damage = source.CreateDamage(true);
        if (other.Type != BodyType.Dynamic && damage.HasLocation(out var location))
            damage = new PhysicalDamage(damage.Amount * _fallDamageShare, source, location);
        if (damage.Amount > Damageable.Configs.DamageThreshold)
            ApplyDamageInternal(damage, collision.Body?.Get<BodyPart>());
    }

    private IDamageResult ApplyDamageInternal(IDamage damage, BodyPart? bodyPart)
    {
        var result = _health.ApplyDamage(damage);
        if (result.Total.Amount > 0)
        {
            ProcessDamageSourceEffect(damage);
            ApplyPartEffects(result, bodyPart ?? _spine.Root);
        }

        return result;
    }

    private void ProcessDamageSourceEffect(IDamage damage)
    {
        if (damage.Source is FireDamageSource { Owner: ITemperatureAura heat and not IHumanEffect })
            CatchFire(heat.Temperature * BurningHeatShare);
        if (damage.Source is ExplosionDamageSource || damage.Amount > StunningDamage)
            Stun();
    }

    private void CatchFire(float temperature)
    {
        var burning = new BurningEffect(temperature, BurningTime);
        if (_effectsRegistry.HasEffect(burning.ID, out var running))
            running.Combine(burning);
        else
            _effectsRegistry.Add(burning);
    }

    private void ApplyPartEffects(IDamageResult result, BodyPart bodyPart)
    {
        if (result.IsLethal && bodyPart is HumanJoint joint)
            joint.Detach();
        bodyPart.View.ShowDamage(result, _maxHealth);
        if (result.Original is not PhysicalDamage blow)
            return;

        var isHead = bodyPart == _spine.Head;
        if (isHead)
            Stun();

        var pushed = (isHead ? bodyPart : _spine.Parts[ChestIndex]).Rigidbody;
        Schedule.NextFrame(() => blow.ApplyEffect(pushed, 1), pushed);
    }

    private void OnHealthChanged(float current, float delta)
    {
        if (delta > 0)
            _view.OnHeal(current, delta, _maxHealth);
    }

    private void OnDead()
    {
        _animator.Enabled = _bounds.Enabled = false;
        foreach (var body in AllRigidbodies)
            body.SceneObject.Layer = Constants.Layers.Crashed;
        Deactivate();
    }
}
