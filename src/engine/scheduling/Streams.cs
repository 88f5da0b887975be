using R3;

namespace Engine;

/// <summary>The loop as observable streams. None of them ticks during the call that subscribes.</summary>
public static class Streams
{
    /// <summary>Ticks after every component's <c>OnFrame</c>.</summary>
    public static Observable<Unit> EveryFrame => Observable.EveryUpdate(Runtime.Current.Scheduler.Frames);

    /// <summary>Ticks after every component's <c>OnPhysicsStep</c>, before the solver.</summary>
    public static Observable<Unit> EveryStep => Observable.EveryUpdate(Runtime.Current.Scheduler.Steps);

    /// <summary>Ticks after every component's <c>OnLateFrame</c>.</summary>
    public static Observable<Unit> EveryLateFrame => Observable.EveryUpdate(Runtime.Current.Scheduler.LateFrames);

    public static Observable<Unit> Interval(float seconds, bool unscaled = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), Clocks.Of(unscaled));
}
