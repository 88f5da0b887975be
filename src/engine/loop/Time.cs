using R3;

namespace Engine;

/// <summary>The game's time, in seconds. It is scaled, and stands still in a pause, unless it says otherwise.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = (float)FrameClock.StepLength;

    public static float Now => (float)Clock.Now;

    /// <summary>The length of this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static long Frame => Clock.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepProgress => Clock.StepProgress;

    public static DateTime UtcNow => Runtime.Current.Options.UtcClock();

    /// <summary>How fast game time runs from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = float.IsFinite(value) && value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value));
    }

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>
    /// Stops game time until the handle is disposed, without touching whatever <see cref="Scale"/> is.
    /// </summary>
    public static IDisposable Hold()
    {
        Clock.Holds++;
        return Disposable.Create(Clock, static clock => clock.Holds--);
    }
}
