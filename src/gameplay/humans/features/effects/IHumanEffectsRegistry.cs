/*
 * Lets callers add, find and remove a human's effects, and lets listeners such as views follow the
 * changes through two events.
 */
using System.Diagnostics.CodeAnalysis;

namespace HumanFeatures;

/// <summary>The effects that are acting on one human.</summary>
public interface IHumanEffectsRegistry
{
    event Action<IHumanEffect>? EffectAdded;

    event Action<IHumanEffect>? EffectRemoved;

    Human Owner { get; }

    IReadOnlyCollection<IHumanEffect> Effects { get; }

    void Add(IHumanEffect effect);

    bool HasEffect(string effectID, [NotNullWhen(true)] out IHumanEffect? effect);

    void Remove(IHumanEffect effect);
}
