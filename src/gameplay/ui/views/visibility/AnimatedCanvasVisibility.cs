namespace UI;

/// <summary>Pops a canvas in and shrinks it away. Once shown the canvas stays enabled, however small.</summary>
public sealed class AnimatedCanvasVisibility : CanvasVisibility
{
    [Authored] private Transform _target = null!;
    [Authored] private float _showScale = 1.1f;
    [Authored] private Ease _showEase = Ease.Linear;
    [Authored] private float _hideScale;
    [Authored] private Ease _hideEase = Ease.Linear;
    [Authored] private float _duration = 0.55f;

    public override void Show()
    {
        _target.PopIn(_hideScale, _showScale, _duration, _showEase);
        base.Show();
    }

    public override void Hide() => _target.ShrinkOut(_hideScale, _duration, _hideEase);

    public override void Reset()
    {
        base.Reset();
        _target = Transform;
    }
}
