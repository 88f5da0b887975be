/*
 * Runs a flight by handing moving, sensing, hurting and showing to four components. OnLaunched
 * starts them; a contact or the mover's limit leads to Deactivate, which stops them and finishes
 * the flight. A subclass can hook in through OnAwake, which runs once the components are found and
 * wired.
 */
namespace Weapons;

/// <summary>A projectile put together from the mover, detector, damager and view that sit beside it.</summary>
public class SimpleProjectile : Projectile
{
    [Authored] private float _damage = 1;

    private IProjectileMover _mover = null!;
    private IProjectileContactDetector _contactDetector = null!;
    private IProjectileDamager _damager = null!;
    private IProjectileView _view = null!;
    private IDamageArgs _damageArgs = null!;

    public override float Damage => _damage;

    protected virtual void OnAwake() { }

    protected virtual void OnMoveLimitReached() => Deactivate();

    protected virtual void OnContact(ContacnArgs contact)
    {
        foreach (var result in _damager.MakeDamage(_damageArgs))
        {
            _view.OnHit(contact.Position, contact.Normal);
            Report(result);
        }

        // The first contact ends the flight, even when it did no damage.
        Deactivate();
    }

    protected virtual void Deactivate()
    {
        _mover.StopMove();
        _contactDetector.Deactivate();
        _view.Hide();
        Finish();
    }

    protected sealed override void OnCreated()
    {
        _mover = Require<IProjectileMover>();
        _contactDetector = Require<IProjectileContactDetector>();
        _damager = Require<IProjectileDamager>();
        _view = Require<IProjectileView>();
        (_mover as ILimitedProjectileMover)?.LimitReached += OnMoveLimitReached;
        _contactDetector.Contact += OnContact;
        OnAwake();
    }

    protected override void OnLaunched()
    {
        // Set before the detector starts, because OnContact reads it.
        _damageArgs = new DamageArgs(LaunchedDamage);
        _contactDetector.Acivate();
        _view.Show();
        _mover.StartMove(Args.Position, Args.Direction, speedMultiplier: 1);
    }

    protected override void OnDisabled()
    {
        // Switched off from outside in mid-flight, it still has to stop its parts and raise
        // Completed; after Finish, IsLaunched is false and nothing is repeated.
        if (IsLaunched)
            Deactivate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _view.Dispose();
        _mover.Dispose();
        _contactDetector.Dispose();
    }
}
