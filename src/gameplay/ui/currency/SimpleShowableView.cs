namespace UI;

/// <summary>A slot with an icon and a text, for anything that can be shown.</summary>
public sealed class SimpleShowableView : Component
{
    [Authored] private Image _image = null!;
    [Authored] private Label _text = null!;

    public string Text { get => _text.Text; set => _text.Text = value; }

    public Label TextContainer => _text;

    public Image IconContainer => _image;

    public async void Assign(IShowable showable)
    {
        var icon = await showable.GetIcon();
        _text.Text = showable.GetInfo(null);
        _image.Sprite = icon;
    }

    public void Show(IShowable showable)
    {
        Assign(showable);
        Show();
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public IDisposable PlayTextAnimation(int from, int to, float duration) => _text.DOText(from, to, duration);

    /// <summary>Rolls through the pool like a slot machine, and comes to rest on the icon it had.</summary>
    public IDisposable PlayRollAnimationForIcon(
        Sprite[] pool, float duration, Action onIconSetCallback, Action onComplete)
    {
        var icon = _image.Sprite;
        return _image.DOSpritesRoll(pool, duration, onIconSetCallback, () =>
        {
            _image.Sprite = icon;
            onIconSetCallback();
            onComplete();
        });
    }
}
