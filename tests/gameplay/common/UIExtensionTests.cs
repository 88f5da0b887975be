/*
 * Checks the tweens on labels, transforms and images by running game time past their durations and
 * reading the final state.
 */
using Common;
using Engine.Graphics;
using Engine.Widgets;

namespace Gameplay.Tests;

public sealed class UIExtensionTests
{
    [Fact]
    public void A_count_ends_exactly_on_its_goal_and_a_cancelled_pulse_restores_the_scale()
    {
        using var game = new HeadlessGame();
        var label = new SceneObject("Gold").Add<Label>();

        // The goal is 2^24 + 1, the first whole number a float cannot hold, so a count ending on a
        // float would show 16777216.
        label.DOText(0, 16_777_217, 1);
        var pulse = label.Transform.DOScaleLoop(1.5f, cycleDuration: 0.2f, duration: 5);
        Assert.Equal("0", label.Text);
        game.Run(1.1f);
        Assert.Equal("16777217", label.Text);
        // At 1.1 seconds the pulse is five and a half cycles in, away from its resting scale, so
        // the reset below has something to undo.
        Assert.True(label.Transform.LocalScale.X > 1.1f);

        pulse.Dispose();
        game.Run(0.1f);
        Assert.Equal(Vector2.One, label.Transform.LocalScale);
    }

    [Fact]
    public void A_roll_slows_down_and_then_completes()
    {
        using var game = new HeadlessGame();
        var image = new SceneObject("Prize").Add<Image>();
        var sprites = Array.ConvertAll(["hats/cap", "hats/crown"], game.Content.Load<Sprite>);
        var steps = new List<float>();
        var isComplete = false;

        image.DOSpritesRoll(sprites, duration: 1, () => steps.Add(Time.Now), () => isComplete = true);
        game.RunUntil(() => isComplete, seconds: 2);

        var gaps = steps.Zip(steps.Skip(1), (before, after) => after - before).ToList();
        Assert.Equal(0.12f, gaps[0], 0.02f);
        // Comparing the gaps with their sorted copy shows that none is shorter than the one before
        // it; equal gaps pass.
        Assert.Equal(gaps.Order(), gaps);
        Assert.True(steps[^1] > 1);
    }
}
