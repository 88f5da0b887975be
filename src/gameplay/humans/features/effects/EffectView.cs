namespace HumanFeatures;

/// <summary>The picture of one running effect on a human.</summary>
public abstract class EffectView : Component
{
    public IHumanEffect? Effect { get; private set; }

    public void Assign(IHumanEffect effect)
    {
        Effect = effect;
        effect.Canceled += OnCanceled;
        Show();
    }

    public abstract void Show();

    public abstract void Hide();

    public abstract void SetParent(Transform parent);

    public abstract void ResetParent();

    protected override void OnDestroyed() => Effect?.Canceled -= OnCanceled;

    private void OnCanceled(IHumanEffect effect) => Hide();
}
