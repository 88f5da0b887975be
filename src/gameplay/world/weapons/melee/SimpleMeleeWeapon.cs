/*
 * Turns collisions of a held or thrown weapon into damage, and resets the attack state as the
 * weapon changes hands. OnCollided asks GetCollisionDamage for the damage, applies it to the other
 * body, publishes the result and then calls the OnWeaponCollided hook. GetDamageOf scales the base
 * damage by the part that touched, for throws and swings alike.
 */
namespace Weapons;

/// <summary>A weapon that hurts by being swung or thrown. Its collisions are judged here.</summary>
public partial class SimpleMeleeWeapon : Weapon, IMeleeWeapon
{
    [Authored] private float _throwMultiplier = 2;
    [Authored] private MeleeWeaponPart[] _damageParts = [];

    private MeleeWeaponView? _meleeWeaponView;
    private ThrowDamageSource? _throwDamageSource;

    protected IReadOnlyList<MeleeWeaponPart> DamageParts => _damageParts;

    public override void Initialize()
    {
        base.Initialize();
        _meleeWeaponView = View as MeleeWeaponView;
        Droped += _ => _attackProcess?.Dispose();
        Thrown += _ => _attackProcess?.Dispose();
        PickedUp += _ =>
        {
            _hitCount = 0;

            // A weapon lost in mid-swing still counts as attacking, which would make its next swing a dud.
            InAttack = false;
        };
    }

    public override IDamage CreateDamage() =>
        new PhysicalDamage(Damage, this, new Ray(Body.Position, Body.Transform.Right));

    public override IDamage CreateDamage(object? damageConfig) => damageConfig is Collision collision
        ? new PhysicalDamage(GetDamageOf(collision), this, new Ray(collision.Point, collision.Normal))
        : CreateDamage();

    /// <summary>Called after the damage of each collision, while the weapon has a holder.</summary>
    protected virtual void OnWeaponCollided(Collision collision) { }

    protected override void OnCollided(Collision collision)
    {
        base.OnCollided(collision);
        if (Holder is null)
            return;

        if (collision.OtherBody?.Get<IDamageable>() is { } target && GetCollisionDamage(collision) is { } damage
            && target.ApplyIfHarmful(damage) is { } result)
            Damaging(result);

        // Runs after the damage, because an override may clear IsThrowing, as MeleeThrowingWeapon
        // does, and the throw would then not count as one.
        OnWeaponCollided(collision);
    }

    protected override void OnReset()
    {
        base.OnReset();
        _damageParts = [.. GetAllInChildren<Collider>().Select(collider => new MeleeWeaponPart(collider, 1))];
    }

    private IDamage? GetCollisionDamage(Collision collision)
    {
        if (IsThrowing)
        {
            _throwDamageSource ??= new ThrowDamageSource(this);
            var cap = GetDamageOf(collision) * _throwMultiplier;
            return _throwDamageSource.CreateDamage(new ThrowDamageSource.ThrowArgs(cap, collision));
        }

        // Null means that a touch outside an attack, or a slow one, does no damage.
        return InAttack && Body.Velocity.Length() > Damageable.Configs.MinMeleeHitBodyImpulse
            ? CreateDamage(collision)
            : null;
    }

    /// <summary>
    /// With Damage 10, a part multiplier of 1.5 gives 15, which the default _throwMultiplier raises
    /// to a cap of 30 for a throw. A collider that is not among the parts gives 0.
    /// </summary>
    private float GetDamageOf(Collision collision) => collision.Body == Body
        ? Damage * Array.Find(_damageParts, part => part.IsMatch(collision.Collider))?.DamageMultiplier ?? 0
        : 0;
}
