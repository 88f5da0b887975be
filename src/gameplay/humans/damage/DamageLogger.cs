namespace Damageables.Utils;

/// <summary>A tuning aid: logs every damage that the damageable on its object really takes.</summary>
public sealed class DamageLogger : Component
{
    // Damageables make their streams when they are initialised, which may be as late as their first frame.
    protected override void OnStarted() => Schedule.NextFrame(() => Get<IDamageable>()?.Subscribe(LogDamage), this);

    private static void LogDamage(IDamageResult result)
    {
        if (result.Total.Amount <= 0)
            return;

        var target = (result.Target as Component)?.SceneObject.Name;
        var source = result.Original.Source;
        Log.Info(
            $"[DAMAGE SYSTEM]: {target} get {result.Total.Amount} {source?.Name} damage FROM: {source?.Owner?.Name}");
    }
}
