/*
 * Checks the engine's clock and what hangs on it: fixed steps, awaits, intervals, routines and the
 * logging of failures. Tests register work first and then run a set number of seconds or frames,
 * so results are exact counts or frame numbers. Unless a test sets a rate, a second is sixty
 * frames.
 */
using Engine.Animation;
using Engine.Graphics;
using R3;

namespace Engine.Tests;

public sealed class SchedulingTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void There_are_fifty_steps_a_second_at_any_frame_rate_and_a_stall_is_dropped(int frameRate)
    {
        using var game = new HeadlessGame(new HeadlessOptions { FrameRate = frameRate });
        var steps = 0;
        Streams.EveryStep.Subscribe(_ => steps++);

        // Ten seconds at fifty steps give 500. At 24 frames a second a frame is worth about 2.08
        // steps and at 144 about 0.35, so the remainder has to carry over between frames.
        game.Run(10);
        Assert.Equal(500, steps);

        game.RunFrame(3);
        // Three seconds would be worth 150 steps, but five are run. The empty frame shows that the
        // rest is dropped, not caught up later.
        game.RunFrame(0);
        Assert.Equal(505, steps);
    }

    [Fact]
    public void Awaits_resume_in_the_very_frame_they_end()
    {
        using var game = new HeadlessGame();
        var frames = new List<long>();
        Story().Forget();

        game.Run(2);

        // Half a second ends in frame 30, then come one frame and three more; the condition holds
        // from frame 50.
        Assert.Equal([30, 31, 34, 50], frames);

        async Task Story()
        {
            await Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
            await Wait.NextFrame();
            frames.Add(Time.Frame);
            await Wait.Frames(3);
            frames.Add(Time.Frame);
            await Wait.Until(() => Time.Frame >= 50);
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_pause_stops_scaled_timers_only()
    {
        using var game = new HeadlessGame();
        var (scaled, unscaled) = (0, 0);
        Streams.Interval(0.25f).Subscribe(_ => scaled++);
        Streams.Interval(0.25f, unscaled: true).Subscribe(_ => unscaled++);

        game.Run(1);
        Time.Scale = 0;
        game.Run(1);
        using (Time.Hold())
        {
            // The hold outranks the scale, so scaled time stands still here and moves again once
            // the hold is released. Scaled counts are 4 + 0 + 0 + 4, unscaled ones 4 in each of
            // the four seconds.
            Time.Scale = 1;
            game.Run(1);
        }

        game.Run(1);

        Assert.Equal((8, 16), (scaled, unscaled));
    }

    [Fact]
    public void A_routine_rests_as_told_and_does_not_outlive_its_object_being_switched_off()
    {
        using var game = new HeadlessGame();
        var probe = new SceneObject("A").Add<Probe>();
        var frames = new List<long>();
        probe.StartRoutine(Story());

        game.Run(1);
        // By frame 60 the routine is in its one-second rest, due to end in frame 91. Switching off
        // drops it for good, and switching on again does not bring it back.
        probe.SceneObject.IsActive = false;
        probe.SceneObject.IsActive = true;
        game.Run(2);

        Assert.Equal([0, 1, 31], frames);

        IEnumerable<Rest> Story()
        {
            foreach (var rest in new[] { Rest.Frame, Rest.Seconds(0.5f), Rest.Seconds(1), Rest.Frame })
            {
                frames.Add(Time.Frame);
                yield return rest;
            }
        }
    }

    [Fact]
    public void Failures_reach_the_log_with_the_path_of_their_owner_if_they_have_one()
    {
        using var game = new HeadlessGame();
        var lamp = new SceneObject("Lamp", new SceneObject("Hall").Transform);
        lamp.Add<Camera>();
        lamp.Add<BrokenRenderer>();
        // The stream and the task are given no owner, so their messages carry no path. The other
        // sources are tied to the lamp and must name it.
        foreach (var source in (string[])["stream", "task"])
            game.ExpectError($"Exception: {source}");
        foreach (var source in (string[])["timer", "appointment", "tween"])
            game.ExpectError($"Hall/Lamp: System.InvalidOperationException: {source}");
        game.ExpectError("Hall/Lamp (BrokenRenderer): System.InvalidOperationException: drawing");

        Streams.EveryFrame.Take(1).Subscribe(_ => Fail("stream"));
        Task.FromException(new InvalidOperationException("task")).Forget();
        Schedule.After(0, () => Fail("timer"), lamp);
        Schedule.NextFrame(() => Fail("appointment"), lamp);
        Tween.Run(lamp.Transform, 1, _ => Fail("tween"));
        game.RunFrames(1);
        // Drawing happens while a frame is built, so the renderer's failure appears here and must
        // be logged rather than thrown.
        new Frame().Build();
    }

    private static void Fail(string source) => throw new InvalidOperationException(source);

    private sealed class BrokenRenderer : Renderer
    {
        public override void Draw(DrawList list) => Fail("drawing");
    }
}
