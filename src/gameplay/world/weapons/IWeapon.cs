using System.Diagnostics.CodeAnalysis;

namespace Weapons;

/// <summary>An item that deals damage, and the stream of the results of all damage it has dealt.</summary>
public interface IWeapon : IHumanPickableItem, IDamageSource, IDamageStream
{
    /// <summary>One hit's damage, before the multipliers that depend on the hit.</summary>
    float BaseDamage { get; }

    bool HasOwner([NotNullWhen(true)] out IWeaponOwner? owner);
}

/// <summary>Somebody who wields weapons.</summary>
public interface IWeaponOwner : IDamageDealer
{
    IWeapon? CurrentWeapon { get; set; }
}
