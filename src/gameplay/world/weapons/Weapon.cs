/*
 * Gives weapons an owner, taken from the current holder, and a stream of damage results that
 * subclasses feed through Damaging; they also decide how damage is built.
 */
using System.Diagnostics.CodeAnalysis;

namespace Weapons;

/// <summary>The base of all weapons. Its damage belongs to its holder, also while it flies from a throw.</summary>
public abstract class Weapon : SimplePickableItem, IWeapon
{
    private readonly Subject<IDamageResult> _damageResultStreem = new();

    public virtual float BaseDamage => Damage;

    public IDamageDealer? Owner => Holder;

    public string Name => SceneObject.Name;

    [Authored] protected float Damage { get; set; } = 10;

    public bool HasOwner([NotNullWhen(true)] out IWeaponOwner? owner) => (owner = Holder) is not null;

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _damageResultStreem.Subscribe(observer);

    public abstract IDamage CreateDamage();

    public abstract IDamage CreateDamage(object? damageConfig);

    /// <summary>
    /// The cast picks the object overload; without it the call would resolve to this generic method
    /// again and recurse without end.
    /// </summary>
    public IDamage CreateDamage<T>(T damageConfig) => CreateDamage((object?)damageConfig);

    protected void Damaging(IDamageResult result) => _damageResultStreem.OnNext(result);
}
