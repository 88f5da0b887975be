/*
 * Sends matching configurations to the typed overload and the rest to the default damage.
 */
namespace Damageables;

/// <summary>A damage source that understands one kind of configuration.</summary>
public abstract class DamageSource<TConfig> : IDamageSource
{
    public abstract IDamageDealer? Owner { get; }

    public abstract string Name { get; }

    public abstract IDamage CreateDamage();

    public abstract IDamage CreateDamage(TConfig damageConfig);

    /// <summary>
    /// The explicit type argument selects the generic method; without it this overload would call
    /// itself forever.
    /// </summary>
    public IDamage CreateDamage(object? damageConfig) => CreateDamage<object?>(damageConfig);

    /// <summary>
    /// For a bool source, a boxed true reaches CreateDamage(true), while null or a string gets the
    /// default.
    /// </summary>
    public IDamage CreateDamage<T>(T damageConfig) =>
        damageConfig is TConfig config ? CreateDamage(config) : CreateDamage();
}
