/*
 * Checks delays, loops, time marks, operations and countdown timers by the exact frame in which
 * they act. Callbacks go through Note, which stores "what@frame" counted from the start of the
 * test, and Seen joins the entries for comparison. Pause runs frames at time scale zero, and these
 * still count, so a pause shows as a shift in the frame numbers of whatever follows game time.
 */
using Common;
using R3;
using Timer = UtilityClasses.Timer;

namespace Gameplay.Tests;

/// <summary>On the engine's own clock, at sixteen frames a second so that every frame is an exact time.</summary>
public sealed class SchedulingTests : IDisposable
{
    /// <summary>
    /// One frame lasts 0.0625 seconds, which a float holds exactly, so sums of frames do not drift.
    /// </summary>
    private readonly HeadlessGame _game = new(new HeadlessOptions { FrameRate = 16 });
    private readonly List<string> _seen = [];
    /// <summary>
    /// Initialisers run in order of declaration, so this has to stay below _game to read the new
    /// game's frame.
    /// </summary>
    private readonly long _firstFrame = Time.Frame;

    private string Seen => string.Join(' ', _seen);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pause_holds_back_only_the_waits_that_follow_game_time()
    {
        var mark = new TimeMark { Time = Time.Now + 0.25f };
        mark.DoOnOver(() => Note("mark"));
        Executable.Delay(0.25f, () => Note("scaled"));
        Executable.Delay(0.25f, () => Note("real"), ignoreTimeScale: true);
        Executable.Delay(0.25f, () => Note("cancelled")).Dispose();

        _game.RunFrames(2);
        Pause(frames: 10);
        _game.RunFrames(8);

        // A quarter second is 4 frames. Real time ends it in frame 4, scaled time after the 10
        // paused frames in 14, and the mark reports one frame later.
        Assert.Equal("real@4 scaled@14 mark@15", Seen);
    }

    [Fact]
    public void Loops_start_and_end_in_their_exact_frames()
    {
        Executable.WaitForTrue(() => true, () => Note("true"));
        Executable.DoWhile(0, () => Note("never"), () => Note("empty"));
        Executable.DoWhile(0.125f, () => Note("while"), () => Note("done"));
        Executable.DoWhile(() => true, () => Note("cancelled"), () => Note("cancelled")).Dispose();
        var tick = Executable.DoTick(() => Note("tick"), startDelay: 0.125f);
        // Nothing may run inside the calls themselves; the earliest callback belongs to frame 1.
        Assert.Empty(_seen);

        _game.RunFrames(5);
        tick.Dispose();
        _game.RunFrames(2);

        // 0.125 seconds is two frames, so the loop body runs twice and its end follows in frame 3.
        // A loop of zero length skips the body but still reports its end.
        Assert.Equal("true@1 empty@1 while@1 while@2 done@3 tick@4 tick@5", Seen);
    }

    [Fact]
    public void Waiting_for_a_step_and_a_frame_can_be_cancelled_between_the_two()
    {
        Executable.NextFixedAndRegularFrameSync(() => Note("kept"));
        // The inner wait is registered at once, and only its Dispose is put off to the next step.
        // That cancels it after the step but before the regular frame it still needs.
        Schedule.NextStep(Executable.NextFixedAndRegularFrameSync(() => Note("cancelled")).Dispose);

        Pause(frames: 3);
        _game.RunFrames(2);

        // No steps run during the three paused frames. In frame 4 the step and the regular frame
        // both come.
        Assert.Equal("kept@4", Seen);
    }

    [Fact]
    public void An_operation_completed_twice_is_simply_over()
    {
        var operation = new OperationStateHandler();
        var waiting = operation.Task;

        operation.Complete();
        operation.Complete();

        Assert.Equal(OperationState.Completed, operation.State);
        Assert.True(waiting.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The timer reports once a second, every 16 frames. With 1.5 seconds it passes zero at -0.5,
    /// and the next interval reports 0 and completes. A looping timer reports its full time again
    /// just before done.
    /// </summary>
    [Theory]
    [InlineData(2, false, "2@0 1@16 0@32 done@48")]
    [InlineData(1.5, false, "1.5@0 0.5@16 -0.5@32 0@48 done@48")]
    [InlineData(2, true, "2@0 1@16 0@32 2@48 done@48 1@64")]
    public void A_countdown_completes_one_interval_after_it_ran_out(double seconds, bool loop, string expected)
    {
        using var timer = Watch(new Timer(TimeSpan.FromSeconds(seconds)) { Loop = loop });

        _game.Run(4);

        Assert.Equal(expected, Seen);
        Assert.Equal(loop, timer.IsRuning);
    }

    [Fact]
    public void A_countdown_stands_still_in_a_pause_unless_it_runs_on_real_time()
    {
        using var scaled = Watch(new Timer(TimeSpan.FromSeconds(5)));
        using var real = new Timer(Clocks.Unscaled);
        real.Start(TimeSpan.FromSeconds(5));

        Pause(frames: 32);
        // The 32 paused frames are two real seconds, so 5 - 2 = 3.
        Assert.Equal(3, real.TimeLeft.TotalSeconds);
        _game.Run(1.5f);
        // Stops at frame 56, half way through an interval. After continuing at frame 80 the next
        // report comes in 96, not 88, so a fresh interval begins.
        scaled.Pause();
        _game.Run(1.5f);
        scaled.Continue();
        _game.Run(1);

        Assert.Equal("5@0 4@48 3@96", Seen);
    }

    [Fact]
    public void A_countdown_refuses_impossible_times()
    {
        using var timer = new Timer();
        _game.ExpectError("Try to start empty timer!");

        Assert.Throws<ArgumentOutOfRangeException>(() => timer.Start(TimeSpan.FromSeconds(1), TimeSpan.Zero));
        Assert.Throws<ArgumentOutOfRangeException>(() => timer.Start(TimeSpan.FromSeconds(-1)));
        // A zero duration is logged as an error and not thrown, and the timer stays stopped.
        timer.Start(TimeSpan.Zero);

        Assert.False(timer.IsRuning);
    }

    private Timer Watch(Timer timer)
    {
        timer.Subscribe(timeLeft => Note($"{timeLeft.TotalSeconds}"));
        timer.Completed += () => Note("done");
        return timer;
    }

    /// <summary>
    /// Sets the scale back to 1 whatever it was before, so it does not nest inside another pause.
    /// </summary>
    private void Pause(int frames)
    {
        Time.Scale = 0;
        _game.RunFrames(frames);
        Time.Scale = 1;
    }

    private void Note(string what) => _seen.Add($"{what}@{Time.Frame - _firstFrame}");
}
