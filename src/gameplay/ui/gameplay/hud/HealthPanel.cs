/*
 * Gives each added health a bar and takes the bar back when that health reports its death. Bars
 * are reused: those already in the container become spares on creation, and the template is
 * instantiated only when no spare is left.
 */
namespace UI;

/// <summary>A list of health bars. Each leaves when its owner dies.</summary>
public sealed class HealthPanel : Component
{
    private readonly List<HealthView> _views = [];
    private readonly Queue<HealthViewUI> _cache = new();

    [Authored] private Canvas _canvas = null!;
    [Authored] private Widget _container = null!;
    [Authored] private HealthViewUI _template = null!;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void Add(Health health)
    {
        var view = _cache.TryDequeue(out var spare) ? spare : _template.Instantiate(_container.Transform);
        view.SceneObject.IsActive = true;
        health.Dead += OnDead;
        view.Assign(health);
        // A reused bar still has its old place among its siblings, so it is sent to the end like a
        // new one.
        view.Transform.SiblingIndex = int.MaxValue;
        _views.Add(view);

        void OnDead()
        {
            health.Dead -= OnDead;
            RemoveView(view);
        }
    }

    public void RemoveView(HealthViewUI view)
    {
        // Only a listed bar is put away, so a second removal cannot queue it twice.
        if (_views.Remove(view))
            PutAway(view);
    }

    protected override void OnCreated()
    {
        foreach (var view in _container.GetAllInChildren<HealthViewUI>())
            PutAway(view);
    }

    private void PutAway(HealthViewUI view)
    {
        _cache.Enqueue(view);
        view.SceneObject.IsActive = false;
    }
}
