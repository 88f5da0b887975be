/*
 * Checks tweens by moving bare scene objects in a headless game and reading their positions after
 * known times, and checks animation curves with random keys. The tween tests cover chaining,
 * stopping, pausing and shaking. Each creates its game before its objects and then advances time
 * through that game.
 */
using CsCheck;
using Engine.Animation;

namespace Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        using var game = new HeadlessGame();
        var box = new SceneObject("Box").Transform;
        var done = 0;
        // Both steps are built while the box is at 0, but the second must start from 4. Half way
        // through it the box is therefore at 3, where a start taken too early would give 1.
        box.MoveXTo(4, 1).Eased(Ease.Linear).Delayed(0.5f)
            .Then(box.MoveXTo(2, 1).Eased(Ease.Linear)).OnDone(() => done++);

        foreach (var expected in (float[])[0, 2, 4, 3, 2, 2])
        {
            game.Run(0.5f);
            Assert.Equal(expected, box.Position.X, 0.05f);
        }

        Assert.Equal((2f, 1), (box.Position.X, done));
    }

    [Fact]
    public void A_sequence_can_be_stopped_by_a_step_that_is_already_over()
    {
        using var game = new HeadlessGame();
        var box = new SceneObject("Box").Transform;
        var first = box.MoveXTo(1, 0.1f);
        // The second step has no duration, so it would jump to 5 at 1.1 seconds. Stopping at 0.5
        // finds the first step finished and must still cancel the one that waits.
        first.Then(box.MoveXTo(5, 0).Delayed(1));
        game.Run(0.5f);

        first.Stop();
        game.Run(1);

        Assert.Equal(1, box.Position.X);
    }

    [Fact]
    public void Tweens_stand_still_in_a_pause_unless_unscaled_and_end_with_their_target()
    {
        using var game = new HeadlessGame();
        Transform paused = Make(), unscaled = Make(), stopped = Make(), destroyed = Make();
        paused.MoveXTo(1, 1);
        unscaled.MoveXTo(1, 1).Unscaled();
        stopped.MoveXTo(1, 1).Unscaled().Then(stopped.MoveXTo(5, 0).Unscaled());
        var endless = destroyed.ScaleTo(2, 1).BackAndForth();

        // At scale 0 only unscaled tweens advance. The stopped box has one too, so its 0 comes
        // from StopTweens and not from the pause.
        Time.Scale = 0;
        stopped.StopTweens();
        destroyed.SceneObject.Destroy();
        game.Run(1.1f);

        Assert.Equal([0, 1, 0], [paused.Position.X, unscaled.Position.X, stopped.Position.X]);
        Assert.False(endless.IsRunning);

        static Transform Make() => new SceneObject("Box").Transform;
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        using var game = new HeadlessGame();
        var home = new Vector2(3, 1);
        var lamp = new SceneObject("Lamp") { Transform = { Position = home } }.Transform;
        var furthest = 0f;
        game.FrameEnded += () => furthest = MathF.Max(furthest, Vector2.Distance(home, lamp.Position));

        lamp.ShakePosition(1, strength: 0.3f);
        game.Run(1.1f);

        // The lower bound shows that the shake uses its strength; the upper one leaves a little
        // room for rounding.
        Assert.InRange(furthest, 0.25f, 0.301f);
        Assert.True(Vector2.Distance(home, lamp.Position) < 1e-5f);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_never_overshoots_them() => Gen.Int[-50, 50].Array[5].Sample(keys =>
    {
        var node = new Content.ListNode(default, [.. keys.Select(key => new Content.ScalarNode(default, $"{key}"))]);
        var curve = Curve.Read(node, null!);

        // Outside 0 to 1 the curve holds its first and last key.
        Assert.Equal((keys[0], keys[^1]), ((int)curve.Evaluate(-1), (int)curve.Evaluate(2)));
        for (var step = 0; step < 64; step++)
        {
            // Five keys make four stretches of 16 steps. Step 24, at 0.375, lies between keys 1
            // and 2; step 16 falls on key 1, where both bounds are that key and the curve must
            // meet it.
            int before = keys[step / 16], after = step % 16 == 0 ? before : keys[step / 16 + 1];
            var value = curve.Evaluate(step / 64f);
            Assert.InRange(value, Math.Min(before, after) - 1e-3f, Math.Max(before, after) + 1e-3f);
        }
    });
}
