/*
 * Keeps the list of effects on one human and announces its changes. An effect leaves either
 * through Remove or by raising Canceled itself, and both ways end in Forget.
 */
using System.Diagnostics.CodeAnalysis;

namespace HumanFeatures;

/// <summary>Applies effects to its owner and holds them until they end.</summary>
public sealed class HumanEffectsRegistry(Human owner) : IHumanEffectsRegistry
{
    private readonly List<IHumanEffect> _effects = [];

    public event Action<IHumanEffect>? EffectAdded;

    public event Action<IHumanEffect>? EffectRemoved;

    public Human Owner => owner;

    public IReadOnlyCollection<IHumanEffect> Effects => _effects;

    public void Add(IHumanEffect effect)
    {
        _effects.Add(effect);
        effect.Apply(owner);
        effect.Canceled += Forget;
        // Raised last, so listeners meet an effect that is already listed and applied to the
        // owner.
        EffectAdded?.Invoke(effect);
    }

    public bool HasEffect(string effectID, [NotNullWhen(true)] out IHumanEffect? effect)
    {
        effect = _effects.Find(candidate => candidate.ID == effectID);
        return effect is not null;
    }

    public void Remove(IHumanEffect effect)
    {
        // Cancel may raise Canceled, which would run Forget here and again below, announcing the
        // removal twice.
        effect.Canceled -= Forget;
        effect.Cancel();
        Forget(effect);
    }

    private void Forget(IHumanEffect effect)
    {
        _effects.Remove(effect);
        EffectRemoved?.Invoke(effect);
    }
}
