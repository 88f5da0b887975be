namespace Damageables;

/// <summary>A maker of damages. Any configuration but its own kind gives its default damage.</summary>
public interface IDamageSource
{
    IDamageDealer? Owner { get; }

    string Name { get; }

    IDamage CreateDamage();

    IDamage CreateDamage(object? damageConfig);

    IDamage CreateDamage<T>(T damageConfig);
}
