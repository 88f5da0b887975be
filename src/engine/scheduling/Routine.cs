using R3;

namespace Engine;

/// <summary>What a routine yields: how long to rest before its next stretch.</summary>
public readonly record struct Rest(float Duration)
{
    public static Rest Frame => default;

    /// <summary>Rests for this much game time, and until the next frame at least.</summary>
    public static Rest Seconds(float seconds) => new(seconds);
}

/// <summary>
/// An iterator that runs a stretch a frame, until its component's object is switched off or it is gone.
/// </summary>
public sealed class Routine : IFrameRunnerWorkItem, IDisposable
{
    private readonly Component _owner;
    private readonly IEnumerator<Rest> _stretches;
    private readonly int _activation;
    private long _lastFrame;
    private double _wakeTime;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerable<Rest> stretches)
    {
        _owner = owner;
        _stretches = stretches.GetEnumerator();
        _activation = owner.SceneObject.ActivationCount;
        if (IsRunning && RunStretch())
            Runtime.Current.Scheduler.Frames.Register(this);
    }

    public bool IsRunning => !_hasEnded && !_owner.IsGone
        && _owner.SceneObject.IsActiveInScene && _owner.SceneObject.ActivationCount == _activation;

    public void Dispose() => _hasEnded = true;

    bool IFrameRunnerWorkItem.MoveNext(long frameCount) => IsRunning
        && (frameCount == _lastFrame || Runtime.Current.Clock.Now + FrameClock.Tolerance < _wakeTime || RunStretch());

    private bool RunStretch()
    {
        try
        {
            if (_stretches.MoveNext())
            {
                _lastFrame = Time.Frame;
                _wakeTime = Runtime.Current.Clock.Now + _stretches.Current.Duration;
                return true;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, _owner);
        }

        _hasEnded = true;
        return false;
    }
}
