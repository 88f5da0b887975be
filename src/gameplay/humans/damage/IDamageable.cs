namespace Damageables;

/// <summary>Publishes results of damage: those that a victim took, or those that a weapon caused.</summary>
public interface IDamageStream
{
    IDisposable Subscribe(Observer<IDamageResult> observer);
}

/// <summary>Something that takes damage and publishes what each damage did to it.</summary>
public interface IDamageable : IDamageStream
{
    /// <summary>Subscribers hear the result before this returns. An ignored damage gives the empty result.</summary>
    IDamageResult ApplyDamage(IDamage damage);
}
