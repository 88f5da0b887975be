namespace UI;

/// <summary>A button that plays its press animation before it reports the click, and is deaf meanwhile.</summary>
public sealed class AnimatingButton : Button
{
    private IAnimation _animation = null!;
    private float _delay;
    private bool _inAction;

    /// <summary>Raised at once, before the animation.</summary>
    public event Action? onPreClick;

    protected override void OnCreated()
    {
        _animation = Get<IAnimation>() ?? throw new InvalidOperationException("The button has no animation to play.");
        _delay = _animation.Duration;
    }

    protected override void Click()
    {
        if (_inAction)
            return;

        _inAction = true;
        onPreClick?.Invoke();
        _animation.Play();
        Schedule.After(_delay, Finish, this, unscaled: true);
    }

    private void Finish()
    {
        _inAction = false;
        if (IsLive && Interactable)
            base.Click();
    }
}
