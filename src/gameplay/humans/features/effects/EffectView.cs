/*
 * Ties a view to one effect: Assign subscribes and shows it, and the effect's own cancellation
 * hides it.
 */
namespace HumanFeatures;

/// <summary>The picture of one running effect on a human.</summary>
public abstract class EffectView : Component
{
    private IHumanEffect? _effct;

    public IHumanEffect? Effect => _effct;

    public void Assign(IHumanEffect effect)
    {
        _effct = effect;
        effect.Canceled += OnCanceled;
        Show();
    }

    public abstract void Show();

    public abstract void Hide();

    public abstract void SetParent(Transform parent);

    public abstract void ResetParent();

    /// <summary>
    /// Without this, an effect that outlives the view would call Hide on a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Effect?.Canceled -= OnCanceled;

    private void OnCanceled(IHumanEffect effect) => Hide();
}
