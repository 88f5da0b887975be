/*
 * Counts rounds, limits the rate of fire and turns each shot into a launched projectile.
 * Initialize has to run first, as it sets the count, the interval and the view, and AssignAim has
 * to come before a loaded shot, as Fire asks the aim about its target. Shoot leads to Fire, which
 * lowers the count and raises AmmoChanged; the reloader listens to that and may answer an empty
 * magazine with Reload. Reload fills the magazine at once, but shots stay blocked until
 * FinishReload.
 */
namespace Weapons;

/// <summary>A gun: a magazine, a rate of fire and a kick, around whatever projectile its creator makes.</summary>
public class SimpleRangedWeapon : Weapon, IRangedWeapon
{
    // An arm is never quite steady; within this angle the round is helped on to the crosshair.
    private const float AimAssistAngle = 5;

    [Authored] private ProjectileCaliber _caliber = ProjectileCaliber.Bullet_9х19mm;
    [Authored] private Transform _gunPoint = null!;
    [Authored] private AutoReloader _reloader = null!;
    [Authored] private ProjectileCreator _projectileCreator = null!;
    [Authored] private float _damageMultiplier = 1;
    [Authored] private float _attackSpeed = 1;
    [Authored] private float _reloadTime = 1.5f;
    [Authored] private int _defaultAmmo = 6;
    [Authored] private int _maxAmmo = 6;
    [Authored] private bool _unavailableOnEmpty = true;
    [Authored] private float _accuracy = 0.9f;
    [Authored] private float _missCoeff = 0.5f;
    [Authored] private Vector2 _kickbackDirection;
    [Authored] private float _kickbackForce;
    [Authored] private float _pushForce = 10000;

    private RangedWeaponView _randedView = null!;
    private int _currentAmmo;
    private float _shootInterval;
    /// <summary>
    /// Negative infinity lets the first shot pass the interval check, whatever the clock says.
    /// </summary>
    private float _lastShootTime = float.NegativeInfinity;
    private bool _reloading;
    private IDisposable? _reloadProcess;
    private IWeaponAim _aim = null!;

    public event Action? Fired;

    public event Action? AmmoChanged;

    public override float BaseDamage => Damage * _damageMultiplier;

    public int MaxAmmo => _maxAmmo;

    public int CurrentAmmo => _currentAmmo;

    public ProjectileCaliber Caliber => _caliber;

    public bool IsEmpty => CurrentAmmo <= 0;

    public float Accuracy => _accuracy;

    public Transform GunPoint => _gunPoint;

    public IWeaponReloader Reloader => _reloader;

    private float Facing => Maths.Sign(Transform.Scale.X);

    /// <summary>
    /// The authored direction is for a gun that faces right. X is mirrored before the gun's angle
    /// is applied, so (-1, 0.2) starts as (1, 0.2) on a gun with a negative X scale.
    /// </summary>
    private Vector2 Kickback =>
        (_kickbackDirection with { X = Facing * _kickbackDirection.X }).Rotated(Transform.Angle);

    public override void Initialize()
    {
        base.Initialize();
        _reloader.Initialize(this);
        _currentAmmo = _defaultAmmo;
        // Shots per second become seconds between shots: a speed of 2 gives 0.5.
        _shootInterval = 1 / _attackSpeed;
        _randedView = (RangedWeaponView)View;
        _randedView.DisplayAmmo(CurrentAmmo, _maxAmmo);
        Droped += _ => RetireIfEmpty();
    }

    public override void Dispose()
    {
        base.Dispose();
        _reloadProcess?.Dispose();
    }

    public void AssignAim(IWeaponAim aim) => _aim = aim;

    public void Shoot()
    {
        if (_reloading || Time.Now - _lastShootTime <= _shootInterval)
            return;

        // An empty click restarts the interval too, so a held crosshair clicks no faster than the
        // gun would fire.
        _lastShootTime = Time.Now;
        // The magazine is tested first, so an empty gun creates no projectile. If the creator
        // returns null, the gun only clicks and keeps its round.
        if (!IsEmpty && _projectileCreator.CreateProjectile(_gunPoint.Position) is { } projectile)
            Fire(projectile);
        else
            _randedView.OnEmptyClick();
    }

    public virtual void Reload(IWeaponAmmo ammo)
    {
        // Set before the calls below reach any listener, so that none of them can fire during the
        // reload.
        _reloading = true;
        ammo.LoadToWeapon(this);
        _currentAmmo = _maxAmmo;
        // Raised once the magazine is full, so the reloader drops its pending search and sees no
        // reason to start another.
        AmmoChanged?.Invoke();
        _randedView.OnReloadStart(_reloadTime);
        // Only the newest timer may finish, or an older one would end this reload early.
        _reloadProcess?.Dispose();
        _reloadProcess = Schedule.After(_reloadTime, FinishReload, this);
    }

    public override IDamage CreateDamage() => new SimpleDamage(Damage, this);

    public override IDamage CreateDamage(object? damageConfig) =>
        throw new NotImplementedException("A gun's damage is made by its projectiles.");

    protected override void OnContentValidate(ContentReport report)
    {
        base.OnContentValidate(report);
        report.Require(View is RangedWeaponView, "a gun's view must be a RangedWeaponView");
        Damage = _projectileCreator.GetProjectileDamage();
        // A gun cannot start with more than it holds: 8 rounds with a maximum of 6 become 6.
        _defaultAmmo = Math.Min(_defaultAmmo, _maxAmmo);
    }

    protected override void OnDrawingGizmos(Gizmos gizmos) =>
        gizmos.Line(_gunPoint.Position, _gunPoint.Position + Kickback, Color.White);

    private void Fire(IProjectile projectile)
    {
        _currentAmmo--;
        _randedView.OnShoot();
        _randedView.DisplayAmmo(CurrentAmmo, _maxAmmo);
        AmmoChanged?.Invoke();
        RetireIfEmpty();

        var muzzle = _gunPoint.Position;
        // Captured before the launch, because GetAccuracy goes with the projectile and answers
        // from what this capture found.
        _aim.CaptureTarget(muzzle);
        projectile.Damaged += Damaging;
        projectile.Launch(new ProjectileLaunchArgs(
            muzzle, ShotDirection(muzzle), _damageMultiplier, _pushForce, this, Holder, GetAccuracy));
        Body.AddForceAt(Kickback * _kickbackForce, muzzle);
        Fired?.Invoke();
    }

    private Vector2 ShotDirection(Vector2 muzzle)
    {
        var barrel = Facing * _gunPoint.Right;
        var toAim = _aim.Center - muzzle;
        // A crosshair 3 degrees off the barrel draws the shot to itself; at 5 degrees or more the
        // shot follows the barrel. A crosshair exactly on the muzzle gives no direction, so the
        // barrel is used then as well.
        var miss = Math.Abs(Maths.DeltaAngle(barrel.Angle, toAim.Angle));
        return toAim != Vector2.Zero && miss < AimAssistAngle ? toAim : barrel;
    }

    private float GetAccuracy(Collider collider)
    {
        if (collider.Body?.Get<IExplosives>() is not null)
            return 1;

        // Something merely in the way is hit less often: an accuracy of 0.9 with a coefficient of
        // 0.5 leaves 0.45.
        return _aim.IsTarget(collider) ? _accuracy : _accuracy - _accuracy * _missCoeff;
    }

    private void FinishReload()
    {
        _reloading = false;
        _randedView.OnReloadCompleted();
    }

    private void RetireIfEmpty()
    {
        if (IsEmpty && _unavailableOnEmpty)
            IsAvailable = false;
    }
}
