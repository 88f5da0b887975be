/*
 * Passes an item's collisions on as throw damage to the damageable of the other body, if there is
 * one.
 */
namespace Damageables;

/// <summary>Makes an item hurt what it is thrown at.</summary>
public sealed class ThowingDamageCreator : Component, ICollisionListener
{
    [Authored] private SimplePickableItem _item = null!;
    [Authored] private float _maxDamage = 20;

    private ThrowDamageSource? _damageSource;

    public void OnCollision(Collision collision)
    {
        if (_item is { Holder: null, IsThrowing: true } || collision.OtherBody?.Get<IDamageable>() is not { } target)
            return;

        // One source serves later hits too, as it keeps only the item and reads its holder, mass
        // and velocity when asked.
        _damageSource ??= new ThrowDamageSource(_item);
        target.ApplyIfHarmful(_damageSource.CreateDamage(new ThrowDamageSource.ThrowArgs(_maxDamage, collision)));
    }

    protected override void OnContentReset() => _item = Get<SimplePickableItem>()!;
}
