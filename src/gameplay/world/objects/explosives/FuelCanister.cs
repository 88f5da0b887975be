/*
 * Gives a damaged canister one of two endings. ApplyDamage sends enough fire, or a hard blast, to
 * Detonate, which waits out the fuse, runs the steps of Charge and removes the canister; any other
 * hard hit goes to PureOut, which lets the liquid out. Both endings set _acivated, so whichever
 * comes first rules out the other, and later damage returns an empty result.
 */
namespace World;

/// <summary>Spills its fuel when it is holed, and explodes when it is burnt or caught in a blast.</summary>
public sealed class FuelCanister : Charge, IDamageable, ICollisionListener
{
    private readonly Subject<IDamageResult> _damageSubject = new();
    private readonly FireExposure _fire = new();

    [Authored] private float _blowUpDelay = 1.5f;
    [Authored] private float _blowUpDamage = 4;
    [Authored] private SceneObject _blowUpVfx = null!;
    [Authored] private ParticleEmitter _wikeVfx = null!;
    [Authored] private VisualEffect _pureOutVfx = null!;
    [Authored] private LiquidSource _liquidSource = null!;

    private IDamageDealer? _cachedInitiator;
    private bool _acivated;

    public IDamageDealer? GetDamageDealer() => _cachedInitiator;

    public IDamageResult ApplyDamage(IDamage damage)
    {
        if (_acivated)
            return DamageResult.Empty;

        var result = DamageResult.Create(damage, this, isLethal: false);
        _damageSubject.OnNext(result);
        // The limit itself is not enough: by default a hit of 4 does nothing and one of 4.5
        // counts.
        var isHard = damage.Amount > _blowUpDamage;
        // Only fire reaches Add, so other hits do not build up the sum. Licks of 2 and 2.5 in
        // quick succession make 4.5 and cook it.
        var isCooked = damage.Source is FireDamageSource && _fire.Add(damage.Amount) > _blowUpDamage;
        if (isCooked || (isHard && damage.Source is ExplosionDamageSource))
        {
            _damageSubject.OnCompleted();
            // The source cannot be null here, since both ways into this branch have matched its
            // type.
            _cachedInitiator = damage.Source!.Owner;
            Detonate(_blowUpDelay).Forget();
        }
        else if (isHard)
        {
            PureOut();
        }

        return result;
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _damageSubject.Subscribe(observer);

    public void OnCollision(Collision collision)
    {
        if (!_acivated)
            Knocks.Apply(collision, this);
    }

    private void PureOut()
    {
        _acivated = true;
        _pureOutVfx.Play();
        _liquidSource.SceneObject.IsActive = true;
    }

    private async Task Detonate(float delay)
    {
        // Set before the wait, so damage taken while the fuse burns cannot start a second blast or
        // a leak.
        _acivated = true;
        if (delay > 0)
        {
            _wikeVfx.Play();
            await Wait.Seconds(delay, this);
        }

        var source = new ExplosionDamageSource(this, _cachedInitiator);
        foreach (var affected in PushBodies())
        {
            Hurt(affected, source);
            Heat(affected);
        }

        // Detached because the canister's own object is switched off just below, which would hide
        // a child effect.
        ShowBlast(_blowUpVfx, detach: true);

        // Neither a hand nor a slot of the backpack must go on holding what is gone.
        Get<IGameObject>()?.Remove();
        SceneObject.IsActive = false;
        Credit(_cachedInitiator);
    }
}
