/*
 * Assign stores the health and subscribes OnDamaged before it calls OnAssign, so a subclass can
 * already read Health there.
 */
namespace Humans;

/// <summary>The base of whatever shows one health.</summary>
public abstract class HealthView : Component
{
    private Health _health = null!;

    protected Health Health => _health;

    public void Assign(Health health)
    {
        _health = health;
        health.Subscribe(OnDamaged);
        OnAssign();
    }

    protected virtual void OnAssign() { }

    protected abstract void OnDamaged(IDamageResult result);
}
