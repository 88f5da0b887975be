namespace Engine;

/// <summary>The schedulers for timed streams. Both fire on the game's thread, after the per-frame stream.</summary>
public static class Clocks
{
    /// <summary>Game time, which stands still in a pause. Streams use it unless given another.</summary>
    public static TimeProvider Scaled => Runtime.Current.Scheduler.Scaled;

    public static TimeProvider Unscaled => Runtime.Current.Scheduler.Unscaled;

    internal static TimeProvider Of(bool unscaled) => unscaled ? Unscaled : Scaled;
}
