/*
 * Carries the life cycle of one flight. Launch stores the arguments, places and activates the
 * object and calls OnLaunched; subclasses pass damage to Report and end the flight with Finish.
 * Listeners must be added again before each Launch, since Finish removes them.
 */
namespace Weapons;

/// <summary>A pooled projectile. Its listeners last for one flight, and it is switched off between flights.</summary>
public abstract class Projectile : Component, IProjectile
{
    private IProjectileLaunchArgs? _args;
    private bool _isLaunched;

    public event Action<IDamageResult>? Damaged;

    public event Action? Completed;

    public abstract float Damage { get; }

    public string Name => SceneObject.Name;

    public IRangedWeapon? Weapon => _args?.Weapon;

    public IWeaponOwner? WeaponOwner => _args?.Owner;

    public IDamageDealer? Owner => WeaponOwner;

    /// <summary>The launch in progress, or the last one.</summary>
    protected IProjectileLaunchArgs Args => _args!;

    protected bool IsLaunched => _isLaunched;

    protected float LaunchedDamage => Damage * (_args?.DamageMultiplier ?? 1);

    public void Launch(IProjectileLaunchArgs args)
    {
        _args = args;
        _isLaunched = true;
        Transform.Place(args.Position, args.Direction.Angle);
        SceneObject.IsActive = true;
        OnLaunched();
    }

    public IDamage CreateDamage() => new PhysicalDamage(LaunchedDamage, this);

    public IDamage CreateDamage(object? damageConfig) => CreateDamage();

    public IDamage CreateDamage<T>(T damageConfig) => CreateDamage();

    public void Dispose()
    {
        Damaged = null;
        Completed = null;
    }

    protected abstract void OnLaunched();

    protected void Report(IDamageResult result) => Damaged?.Invoke(result);

    protected void Finish()
    {
        // Dispose clears Completed, so it is copied first and called last, when the object is
        // already switched off. _isLaunched drops before the switch-off because
        // SimpleProjectile.OnDisabled would otherwise call Deactivate, and so Finish, a second
        // time.
        var completed = Completed;
        _isLaunched = false;
        Dispose();
        SceneObject.IsActive = false;
        completed?.Invoke();
    }

    protected override void OnDestroyed() => Dispose();
}
