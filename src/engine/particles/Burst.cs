using Engine.Content;

namespace Engine.Particles;

/// <summary>Particles emitted all at once, once or several times.</summary>
public sealed class Burst
{
    [Authored] public int Count { get; set; }

    /// <summary>Seconds after the emitter starts.</summary>
    [Authored] public float Time { get; set; }

    [Authored] public int Cycles { get; set; } = 1;

    [Authored] public float Interval { get; set; } = 0.02f;

    internal float End => Time + (Cycles - 1) * Interval;

    /// <summary>How many particles it has emitted by a moment.</summary>
    internal int CountBy(float time) =>
        time < Time ? 0 : Count * (time >= End ? Cycles : (int)((time - Time) / Interval) + 1);
}
