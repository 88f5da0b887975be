namespace HumanFeatures;

/// <summary>Shows a pooled view for every effect that runs on the humans assigned to it.</summary>
public sealed class HumanEffectViewsFactory : Component
{
    private readonly Dictionary<string, Queue<EffectView>> _cache = [];
    private readonly List<EffectView> _active = [];

    [Authored] private EffectsViewConfig _viewsConfig = null!;
    [Authored] private Transform _container = null!;

    /// <summary>Follows a human's effects until the handle is disposed.</summary>
    public IDisposable Assign(Human human)
    {
        var registry = human.EffectsRegistry;
        registry.EffectAdded += OnAdded;
        registry.EffectRemoved += ReturnView;
        return Disposable.Create(() =>
        {
            registry.EffectAdded -= OnAdded;
            registry.EffectRemoved -= ReturnView;
        });

        void OnAdded(IHumanEffect effect) => ShowView(effect, registry.Owner);
    }

    private void ShowView(IHumanEffect effect, Human human)
    {
        if (!IdleViews(effect.ID).TryDequeue(out var view))
        {
            if (_viewsConfig.GetEffectPrefab(effect.ID) is not { } template)
            {
                Log.Error($"[HUMAN EFFECTS]: No view for the effect {effect.ID}");
                return;
            }

            view = template.Instantiate();
        }

        view.SetParent(human.Root);
        view.Assign(effect);
        _active.Add(view);
    }

    private void ReturnView(IHumanEffect effect)
    {
        // Effects of one kind are equal, so only identity tells one human's fire from another's.
        if (IsGone || _active.Find(candidate => ReferenceEquals(candidate.Effect, effect)) is not { } view)
            return;

        view.ResetParent();
        view.Transform.SetParent(_container);
        view.Hide();
        _active.Remove(view);
        IdleViews(effect.ID).Enqueue(view);
    }

    private Queue<EffectView> IdleViews(string id) => _cache.TryGetValue(id, out var idle) ? idle : _cache[id] = new();
}
