/*
 * Implementers turn a context object into a damage source, which is non-null on true.
 */
using System.Diagnostics.CodeAnalysis;

namespace Damageables;

/// <summary>Whoever is behind a damage.</summary>
public interface IDamageDealer
{
    string Name { get; }

    byte Team { get; }

    bool TryGetDamageSource(object? contex, [NotNullWhen(true)] out IDamageSource? source);
}
