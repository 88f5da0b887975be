/*
 * Calls OnPlay and starts a routine, kept in _timer, that ticks each frame and ends in OnStop;
 * Stop drops the routine and calls OnStop itself.
 */
namespace Common.VisualEffects;

/// <summary>An effect that stops by itself after a short time. Playing it again restarts its clock.</summary>
public abstract class TimedVisualEffect : VisualEffect
{
    [Authored] private bool _playOnEnable;
    [Authored] private float _duration = 0.12f;

    private Routine? _timer;

    protected float Duration => _duration;

    public override void Play()
    {
        // A replay drops the old routine without OnStop, so OnPlay must cope with two calls in a
        // row.
        _timer?.Dispose();
        OnPlay();
        _timer = StartRoutine(Run());
    }

    public override void Stop()
    {
        _timer?.Dispose();
        OnStop();
    }

    protected override void OnEnabled()
    {
        if (_playOnEnable)
            Play();
    }

    protected abstract void OnPlay();

    protected abstract void OnStop();

    protected virtual void OnTick(float time) { }

    private IEnumerable<Rest> Run()
    {
        // With 0.12 the ticks get 0 and up, below 0.12; a duration of 0 gives none.
        for (var elapsed = 0f; elapsed < Duration; elapsed += Time.Delta)
        {
            OnTick(elapsed);
            yield return Rest.Frame;
        }

        OnStop();
    }
}
