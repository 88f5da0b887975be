/*
 * Runs an attack from the moment InAttack turns true. At each step AttackTick probes the damage
 * parts and passes the hits to Strike, which damages a body once per attack; ReactToHit then
 * publishes the result and may end the attack or, through TryDrop, knock the weapon loose. _hited
 * lasts for one attack, while _hitCount runs on until the next pickup.
 */
namespace Weapons;

// The attack: what a swung weapon passes through is hurt and pushed, and a blow may jar the weapon from the hand.
public partial class SimpleMeleeWeapon
{
    private const int MostContactsPerPart = 10;

    [Authored] private int _targetsCount = 1;
    [Authored] private float _dropChance;
    [Authored] private int _hitToMaxDropChance = 5;
    [Authored] private Curve? _dropCurve;
    [Authored] private float _dropForceCoeff = 2;
    [Authored] private float _dropForceMassCoeff = 1;
    [Authored] private float _pushForce = 15000;
    [Authored] private ContactFilter _contactFilter2D;

    private readonly HashSet<Body> _hited = [];
    private readonly Hit[] _cachedHits = new Hit[MostContactsPerPart];
    private IDisposable? _attackProcess;
    private bool _inAttack;
    private int _hitCount;

    public event Action<IMeleeWeapon>? AttackStateChanged;

    public bool InAttack
    {
        get => _inAttack;
        set
        {
            if (value == _inAttack)
                return;

            _inAttack = value;
            _attackProcess?.Dispose();
            if (value)
            {
                _hited.Clear();
                _meleeWeaponView?.OnAttackStarted();
                _attackProcess = Streams.EveryStep.TakeWhile(_ => _inAttack && !IsGone).Subscribe(_ => AttackTick());
            }

            AttackStateChanged?.Invoke(this);
        }
    }

    private void AttackTick()
    {
        if (Body.Velocity.Length() * Body.Mass <= Damageable.Configs.MinMeleeHitBodyImpulse)
            return;

        foreach (var part in _damageParts)
        {
            var count = Probe.Shape(part.Collider).All(_contactFilter2D, _cachedHits);
            // The buffer is reused, so only the first count entries belong to this probe.
            foreach (var hit in _cachedHits.AsSpan(0, count))
                Strike(part, hit);
        }
    }

    private void Strike(MeleeWeaponPart part, Hit hit)
    {
        // The body is recorded last, so the holder's own bodies and things that take no damage
        // don't use up a target.
        if (hit.Body is not { } body || Holder is null || Holder.Containce(body)
            || !body.TryGet(out IDamageable? target) || !_hited.Add(body))
            return;

        // Each further body of one attack takes less, down to nothing beyond the last.
        var share = (_targetsCount - _hited.Count + 1) / (float)_targetsCount;
        // With _targetsCount at 3, successive bodies get shares of 3/3, 2/3 and 1/3.
        var damage = new PhysicalDamage(Damage * share * part.DamageMultiplier, this, new Ray(hit.Point, hit.Normal));
        if (_pushForce > 0)
            damage.AssignForce(share * _pushForce, hit.Point - Body.Transform.ToWorld(Pivot));
        if (target.ApplyIfHarmful(damage) is { Total.Amount: > 0 } result)
            ReactToHit(result);
    }

    private void ReactToHit(IDamageResult result)
    {
        Damaging(result);
        _meleeWeaponView?.OnAttack();
        if (result.Target is not DurabilityDamager)
            TryDrop();

        if (_hited.Count >= _targetsCount)
        {
            // Setting the field ends the step stream through its TakeWhile test and raises no
            // AttackStateChanged.
            Body.Stop();
            _inAttack = false;
        }

        _hitCount++;
    }

    private void TryDrop()
    {
        // _hitCount rises only after this roll: with the default 5, the first hit after a pickup
        // reads the curve at 0, the second at 0.2 and the sixth at 1. Without a curve the whole
        // product is null and the chance 0.
        var chance = _dropChance * _dropCurve?.Evaluate(Maths.Clamp01(_hitCount / (float)_hitToMaxDropChance)) ?? 0;
        if (chance <= 0 || Chance.Value > chance)
            return;

        InAttack = false;
        Holder?.Hands.DropItem();

        var spread = Body.Mass * _dropForceMassCoeff * _dropForceCoeff;
        Body.AddTorque(Jolt(), ForceMode.Impulse);
        Body.AddForce(new Vector2(Jolt(), Jolt()), ForceMode.Impulse);

        float Jolt() => Chance.Range(-spread, spread);
    }
}
