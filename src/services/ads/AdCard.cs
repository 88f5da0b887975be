/*
 * Times how long the poster has been on show and closes the sheet as accepted once _seconds have
 * passed. Play restarts the count and returns the sheet's task, which OnFrame, Stop or the sheet's
 * own buttons bring to an end.
 */
namespace Services;

/// <summary>The game's own advertisement: a poster and a countdown.</summary>
public sealed class AdCard : Component
{
    [Authored] private Sheet _sheet = null!;
    [Authored] private Button _poster = null!;
    [Authored] private Label _countdown = null!;
    [Authored] private Image _progress = null!;
    [Authored] private float _seconds = 3;

    private float _passed;
    private int _shownSeconds;

    public event Action? Clicked;

    public bool IsOpen => _sheet.IsOpen;

    /// <summary>Shows the card, and tells in the end whether it was watched through.</summary>
    public Task<bool> Play(bool canCloseEarly)
    {
        ShowTime(0);
        return _sheet.Ask(canCloseEarly);
    }

    public void Stop() => _sheet.Close(accepted: false);

    protected override void OnCreated() => _poster.Clicked += () => Clicked?.Invoke();

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;

        // The sheet holds game time while it is open, so the countdown has to run on unscaled
        // time.
        ShowTime(_passed + Time.UnscaledDelta);
        if (_passed >= _seconds)
            _sheet.Close(accepted: true);
    }

    private void ShowTime(float passed)
    {
        _passed = passed;
        _progress.Fill = passed / _seconds;

        // Rounded up, so that 0.5 of 3 seconds passed still shows 3, and 0 appears only at the
        // end.
        var secondsLeft = (int)MathF.Ceiling(_seconds - passed);
        if (secondsLeft != _shownSeconds)
            _countdown.Text = (_shownSeconds = secondsLeft).ToString();
    }
}
