/*
 * Runs a game frame by frame and records each frame's time, along with the physics solver's share
 * of time and memory. Take reads the running totals before and after the stretch and keeps the
 * differences; the properties turn them into ratios that depend less on the machine's speed.
 */
using System.Diagnostics;
using Engine.Graphics;
using Engine.Physics;

namespace Workshop;

/// <summary>What a stretch of frames cost. Building the picture counts toward memory but not toward time.</summary>
internal sealed record Measurement(
    TimeSpan Loop, TimeSpan Solver, long OwnBytes, IReadOnlyList<(TimeSpan Time, bool Stepped)> Frames)
{
    public double SimulationRatio => Loop / Solver;

    public long BytesPerFrame => OwnBytes / Frames.Count;

    /// <summary>
    /// Sets the slow end of all frames against the median frame that stepped the physics, so at
    /// least one frame must have stepped.
    /// </summary>
    public double SpikeRatio =>
        Percentile(Frames.Select(frame => frame.Time), 0.99)
        / Percentile(Frames.Where(frame => frame.Stepped).Select(frame => frame.Time), 0.5);

    public static Measurement Take(HeadlessGame game, float seconds)
    {
        var count = (int)(seconds * game.Options.FrameRate);
        var frames = new List<(TimeSpan Time, bool Stepped)>(count);
        var picture = new Frame();
        // Built once before counting, so what the first build alone allocates stays out of the
        // figures.
        picture.Build();

        var before = PhysicsWorld.Cost;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var (steps, start) = (PhysicsWorld.Cost.Steps, Stopwatch.GetTimestamp());
            game.RunFrames(1);
            // A frame counts as stepped if the solver's step count rose while it ran.
            frames.Add((Stopwatch.GetElapsedTime(start), PhysicsWorld.Cost.Steps > steps));
            picture.Build();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var after = PhysicsWorld.Cost;
        return new Measurement(
            frames.Aggregate(TimeSpan.Zero, (sum, frame) => sum + frame.Time),
            after.SolverTime - before.SolverTime,
            allocated - (after.SolverBytes - before.SolverBytes),
            frames);
    }

    private static TimeSpan Percentile(IEnumerable<TimeSpan> times, double share)
    {
        var sorted = times.Order().ToList();
        // The index is rounded down: for 600 frames, 0.99 × 599 gives 593. An empty list throws.
        return sorted[(int)(share * (sorted.Count - 1))];
    }
}
