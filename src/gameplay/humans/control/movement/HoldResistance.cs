/*
 * Runs a meter from zero while the grip lasts. Activate starts a tick that drains it,
 * IncreaseResistance adds to it between ticks, and the tick raises Filled and then Deactivate once
 * it reaches one. Listeners follow it all through the events.
 */
namespace Humans;

/// <summary>
/// The meter that the player fills by tapping, faster than it drains, to break free of a monster's grip.
/// </summary>
public sealed class HoldResistance : Component
{
    [Authored] private float _tapGrow = 0.3f;
    [Authored] private float _decrease = 0.7f;
    [Authored] private Sound2D _onActive = new(SoundType.PlayerCatched);

    private IDisposable? _workProcess;
    private float _progress;

    public event Action? Filled;

    public event Action<float>? ProgressChanged;

    public event Action? Increased;

    public event Action? Activated;

    public event Action? Deactivated;

    public void Activate()
    {
        // A second call during a hold would reset the progress and lose the handle of the running
        // tick.
        if (_workProcess is not null)
            return;

        _onActive.Play();
        _progress = 0;
        _workProcess = Executable.DoTick(Tick);
        Activated?.Invoke();
    }

    public void IncreaseResistance()
    {
        _progress += _tapGrow;
        Increased?.Invoke();
    }

    public void Deactivate()
    {
        _workProcess?.Dispose();
        _workProcess = null;
        Deactivated?.Invoke();
    }

    protected override void OnDestroyed() => _workProcess?.Dispose();

    private void Tick()
    {
        // With the default 0.3 for a tap, three quick taps reach at most 0.9, so a fourth is
        // needed. The check precedes the drain, so a tap that just reaches one still counts.
        if (_progress >= 1)
        {
            Filled?.Invoke();
            Deactivate();
        }

        _progress = MathF.Max(_progress - _decrease * Time.Delta, 0);
        ProgressChanged?.Invoke(_progress);
    }
}
