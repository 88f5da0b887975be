using System.Collections.Concurrent;
using System.Threading;
using R3;

namespace Engine;

/// <summary>Holds all work that waits for a frame, a step or a time, and keeps it on the game's thread.</summary>
internal sealed class Scheduler : SynchronizationContext, IDisposable
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _continuations = new();
    private readonly SynchronizationContext? _hostContext = Current;

    public Scheduler(FrameClock clock)
    {
        Frames = new Ticker(clock);
        Steps = new Ticker(clock);
        LateFrames = new Ticker(clock);
        Scaled = new TimerQueue(() => clock.Now);
        Unscaled = new TimerQueue(() => clock.UnscaledNow);

        // Left to itself the stream library would use the thread pool and only print exceptions.
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
        SetSynchronizationContext(this);
    }

    public Ticker Frames { get; }
    public Ticker Steps { get; }
    public Ticker LateFrames { get; }
    public TimerQueue Scaled { get; }
    public TimerQueue Unscaled { get; }

    public void RunFrame()
    {
        Frames.Run();
        Scaled.FireDueTimers();
        Unscaled.FireDueTimers();

        for (var waiting = _continuations.Count; waiting > 0 && _continuations.TryDequeue(out var next); waiting--)
            Guard.Run(static next => next.Callback(next.State), next);
    }

    public void ReleaseOrphans()
    {
        Scaled.ReleaseOrphans();
        Unscaled.ReleaseOrphans();
    }

    public override void Post(SendOrPostCallback d, object? state) => _continuations.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Dispose() => SetSynchronizationContext(_hostContext);
}
