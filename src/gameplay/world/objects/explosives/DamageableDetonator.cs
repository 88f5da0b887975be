/*
 * Turns damage into a detonation. ApplyDamage publishes the result, lets TryActivateFromDamage
 * weigh the amount against the threshold for its source, and on success stores the initiator and
 * starts Activate, which waits and then explodes. Subclasses also call Activate themselves, and
 * set Initiator beforehand if the blast is to be credited. The inherited Acivated flag makes all
 * this happen once and turns later damage into an empty result.
 */
namespace World;

/// <summary>Fires when it is hurt enough: at once for bullets, blasts and fire, after a fuse for knocks.</summary>
public class DamageableDetonator : ExplosivesDetonator, IDamageable, ICollisionListener
{
    private readonly Subject<IDamageResult> _damageSubject = new();
    private readonly FireExposure _fire = new();

    [Authored] private float _blowUpDelay = 1.5f;
    [Authored] private float _blowUpOtherDamage = 7;
    [Authored] private float _blowUpCollisionDamage = 7;
    [Authored] private float _blowUpThrowDamage = 7;
    [Authored] private float _blowUpFireDamage = 7;
    [Authored] private float _blowUpExplosionDamage = 4;
    [Authored] private float _blowUpWeaponDamage = 1;
    [Authored] private VisualEffect _wickVFX = null!;

    public event Action? Activated;

    protected VisualEffect Wick => _wickVFX;

    protected IDamageDealer? Initiator { get; set; }

    public IDamageResult ApplyDamage(IDamage damage)
    {
        if (Acivated)
            return DamageResult.Empty;

        var result = DamageResult.Create(damage, this, isLethal: false);
        _damageSubject.OnNext(result);
        if (TryActivateFromDamage(damage, out var skipsFuse))
        {
            // Subscribers get the result that set it off first, and then the end of the stream.
            _damageSubject.OnCompleted();
            // Must precede Activate, which hands Initiator to Explode.
            Initiator = damage.Source?.Owner;
            Activate(skipsFuse).Forget();
        }

        return result;
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _damageSubject.Subscribe(observer);

    public void OnCollision(Collision collision)
    {
        if (!Acivated)
            Knocks.Apply(collision, this);
    }

    public async Task Activate(bool ignoreDelay)
    {
        if (Acivated)
            return;

        // Set before the first await, so a second call during the wait returns at once.
        Acivated = true;
        Activated?.Invoke();
        if (ignoreDelay)
        {
            // A skipped fuse still waits this moment. With the fuse not skipped and a delay of
            // zero or less, neither branch waits.
            await Wait.Seconds(MinDelay, this);
        }
        else if (_blowUpDelay > 0)
        {
            _wickVFX.Play();
            await Wait.Seconds(_blowUpDelay, this);
        }

        _wickVFX.Stop();
        Explode(Initiator);
    }

    /// <summary>
    /// Fire is summed by FireExposure, other damage is judged hit by hit. By default two licks of 4
    /// in quick succession make 8 and reach the limit of 7, while two knocks of 4 do nothing.
    /// </summary>
    private bool TryActivateFromDamage(IDamage damage, out bool skipsFuse)
    {
        (var fires, skipsFuse) = damage.Source switch
        {
            FireDamageSource => (_fire.Add(damage.Amount) >= _blowUpFireDamage, true),
            ThrowDamageSource => (damage.Amount >= _blowUpThrowDamage, false),
            CollisionDamageSource => (damage.Amount >= _blowUpCollisionDamage, false),
            IWeapon or IProjectile => (damage.Amount >= _blowUpWeaponDamage, true),
            ExplosionDamageSource => (damage.Amount >= _blowUpExplosionDamage, true),
            _ => (damage.Amount >= _blowUpOtherDamage, false),
        };
        return fires;
    }
}
