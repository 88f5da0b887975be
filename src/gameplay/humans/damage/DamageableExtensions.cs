namespace Damageables;

/// <summary>The steps that most hit paths have in common.</summary>
public static class DamageableExtensions
{
    /// <summary>Gives a physical damage a push; any other damage is left as it is.</summary>
    public static void AssignForce(this IDamage? damage, float force, Vector2 forceDirection)
    {
        if (damage is PhysicalDamage physical)
            physical.Effect = new ForceEffect(force, forceDirection);
    }

    /// <summary>Applies a damage that exceeds the damage threshold; a lesser one gives no result.</summary>
    public static IDamageResult? ApplyIfHarmful(this IDamageable target, IDamage damage) =>
        damage.Amount > Damageable.Configs.DamageThreshold ? target.ApplyDamage(damage) : null;

    public static Observable<IDamageResult> AsObservable(this IDamageStream stream) =>
        Observable.Create<IDamageResult>(stream.Subscribe);

    public static IDisposable Subscribe(this IDamageStream stream, Action<IDamageResult> onResult) =>
        stream.AsObservable().Subscribe(onResult);
}
