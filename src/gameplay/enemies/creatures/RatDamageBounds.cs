namespace Enemies;

/// <summary>An extra collider through which a small creature can be hit.</summary>
public sealed class RatDamageBounds : Component, IDamageable
{
    [Authored] private SmallCreature _rat = null!;

    public IDamageResult ApplyDamage(IDamage damage) => _rat.ApplyDamage(damage);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _rat.Subscribe(observer);
}
