namespace UI;

/// <summary>A short animation whose end a button can wait for.</summary>
public interface IAnimation
{
    float Duration { get; }

    void Play();
}

/// <summary>Squeezes a button when it is clicked and lets it spring back.</summary>
public sealed class ButtonScaleAnimation : Component, IAnimation
{
    [Authored] private float _duration = 0.35f;
    [Authored] private float _timeDistribution = 0.4f;
    [Authored] private Ease _toTargetScale = Ease.Linear;
    [Authored] private Ease _toDefaultScale = Ease.SineIn;
    [Authored] private float _value = 0.85f;
    [Authored] private Button _button = null!;
    [Authored] private Transform _scalingTarget = null!;

    public float Duration => _duration;

    public void Play() =>
        _scalingTarget.ScaleTo(_value, _duration * _timeDistribution).Eased(_toTargetScale).Unscaled()
            .Then(_scalingTarget.ScaleTo(1, _duration * (1 - _timeDistribution)).Eased(_toDefaultScale));

    protected override void OnContentReset() => (_button, _scalingTarget) = (Get<Button>()!, Transform);

    protected override void OnCreated()
    {
        if (_button is not AnimatingButton)
            _button.Clicked += Play;
    }
}
