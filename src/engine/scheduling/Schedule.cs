using System.Threading;
using R3;

namespace Engine;

/// <summary>
/// Runs an action once, later. Disposing the handle cancels it, and so does the end of its owner, if it has one.
/// </summary>
public static class Schedule
{
    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    public static IDisposable After(double seconds, Action action, IMortal? owner = null, bool unscaled = false) =>
        Clocks.Of(unscaled).CreateTimer(
            _ => action(), owner, TimeSpan.FromSeconds(Math.Max(seconds, 0)), Timeout.InfiniteTimeSpan);

    /// <summary>Runs in the following frame, never later in this one.</summary>
    public static IDisposable NextFrame(Action action, IMortal? owner = null) => AfterFrames(1, action, owner);

    public static IDisposable AfterFrames(int frames, Action action, IMortal? owner = null)
    {
        var due = Time.Frame + frames;
        return When(() => Time.Frame >= due, action, owner);
    }

    /// <summary>Runs in the first tick of the per-frame stream in which the condition holds.</summary>
    public static IDisposable When(Func<bool> condition, Action action, IMortal? owner = null) =>
        Enlist(Scheduler.Frames, condition, action, owner);

    public static IDisposable NextStep(Action action, IMortal? owner = null) =>
        Enlist(Scheduler.Steps, null, action, owner);

    /// <summary>Runs in the next late stage, which is usually this frame's.</summary>
    public static IDisposable NextLateFrame(Action action, IMortal? owner = null) =>
        Enlist(Scheduler.LateFrames, null, action, owner);

    private static Appointment Enlist(Ticker ticker, Func<bool>? condition, Action action, IMortal? owner)
    {
        var appointment = new Appointment(condition, action, owner);
        ticker.Register(appointment);
        return appointment;
    }

    private sealed class Appointment(Func<bool>? condition, Action action, IMortal? owner)
        : IFrameRunnerWorkItem, IDisposable
    {
        private bool _isCancelled;

        public bool MoveNext(long frameCount)
        {
            if (_isCancelled || owner is { IsGone: true })
                return false;
            if (condition?.Invoke() == false)
                return true;

            Guard.Run(static action => action(), action, owner);
            return false;
        }

        public void Dispose() => _isCancelled = true;
    }
}
