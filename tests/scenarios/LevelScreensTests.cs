/*
 * Follows the screens around a level: the opening banner, pausing, losing, rerolling and the
 * tutorial's restart, and then the layout at three window sizes. Tests act by clicks and keys, or
 * by deadly damage where a loss is needed. They then read things such as Time.Scale and StartArgs,
 * where a leftover from the level before would show.
 */
using Damageables;
using Data;
using Engine;
using Engine.Input;
using Engine.Widgets;
using Game;
using UI;
using Workshop;

namespace Scenarios.Tests;

public sealed class LevelScreensTests
{
    [Fact]
    public void The_banner_comes_before_the_controls_once_and_not_after_a_restart()
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        var bannerFrames = 0;
        // Counts the frames in which the banner exists and its canvas is enabled. Where there is
        // no banner the comparison is with null, which adds nothing.
        game.FrameEnded += () => bannerFrames += Scenes.Find<StartText>()?.Require<Canvas>().Enabled == true ? 1 : 0;

        game.StartLevel(game.Content.Load<LevelDataContainer>("levels/farmhouse").Data);
        game.RunUntilPlayable();
        // The banner should last about 270 frames, with two to spare either way.
        Assert.InRange(bannerFrames, 268, 272);

        bannerFrames = 0;
        game.Press(Key.Escape);
        game.Click("Restart");
        game.Run(0.5f);
        game.RunUntilPlayable();
        Assert.Equal((0, 1), (bannerFrames, Time.Scale));
    }

    [Fact]
    public void A_pause_pressed_on_the_way_out_of_a_level_does_not_freeze_the_next()
    {
        using var game = HeadlessGame.InLevel("farmhouse");
        game.Click("Hud/PauseButton");
        game.Click("Pause/Panel/Close");
        game.Click("Pause/Panel/Buttons/Restart");
        // Restart has already been chosen here, so this pause must end with the level that is
        // being left.
        game.Click("Hud/PauseButton");
        game.Run(0.5f);

        game.RunUntilPlayable();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_paid_reroll_blocks_the_screen_while_it_rolls_and_the_level_restarts_as_shown()
    {
        using var game = HeadlessGame.InLevel("farmhouse", complexity: 1);
        game.Player.Health.ApplyDamage(new SimpleDamage(1000, null));
        game.Click("Lose/Panel/Buttons/Reroll", patience: 7);
        var screen = game.Find<RerollScreen>();
        game.Click("Reroll/Panel/Buttons/Reroll");
        // The data from before the roll is kept to notice the moment it is replaced. Counted from
        // then, Play stays blocked for 4.4 seconds and must open within one more.
        var before = screen.Data;

        game.RunUntil(() => screen.Data != before);
        Assert.False(game.CanPress("Buttons/Play", patience: 4.4f));
        Assert.True(game.CanPress("Buttons/Play", patience: 1));
        // Read only once Play is open, since the level has to start with the complexity and reward
        // then on show.
        var shown = screen.Data;
        Assert.Equal($"{shown.Reward.Amount}", game.FindWidget("Prize/Reward/Text").Require<Label>().Text);
        game.Click("Buttons/Play");
        game.Run(0.5f);

        var started = game.Level.StartArgs;
        Assert.False(screen.Exists());
        Assert.Equal((shown.Complexity, shown.Reward.Amount), (started.Complexity, started.Reward!.Amount));
    }

    [Fact]
    public void The_tutorial_cannot_be_left_unfinished_and_starts_over_when_it_is_lost()
    {
        using var game = new HeadlessGame();
        game.Boot();
        game.Click("Accept");
        game.RunUntil(() => Scenes.CurrentName == "Tutorial");
        game.RunUntilPlayable();
        var hub = game.Find<GameModeUI>();
        List<string> told = [];
        hub.TutorialLevelRestart += () => told.Add("restart");
        hub.EndgameScreenShown += _ => told.Add("end screen");

        game.Press(Key.Escape);
        game.Click("Pause/Panel/Buttons/Menu");
        game.Run(0.5f);
        // The same hub still exists, so the Menu button did not leave the tutorial, and time runs
        // again.
        Assert.True(hub.Exists() && Time.Scale == 1);

        game.Player.Health.ApplyDamage(new SimpleDamage(1000, null));
        game.RunUntil(() => !hub.Exists(), seconds: 6);
        // Both events write to one list, so an end screen or a second restart would fail this too.
        Assert.Equal(["restart"], told);
        Assert.Equal("Tutorial", Scenes.CurrentName);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_screen_can_be_reached_and_keeps_its_controls_inside_the_window_and_apart(int width, int height)
    {
        var window = new Rect(Vector2.Zero, new Vector2(width, height));
        ScreenTour.Take(new HeadlessOptions { ScreenSize = window.Size }, screen =>
        {
            // What scrolls is meant to leave the window.
            var controls = Scenes.FindAll<Control>()
                .Where(control => Pointers.CanReach(control.SceneObject) && control.GetInParents<ScrollView>() is null)
                .Select(it => (control: it, Box: Rect.Around(it.Widget.ScreenCenter, it.Widget.Size * Canvas.Scale)))
                .ToArray();

            // Boxes are measured in the window, as the widget's size times the canvas scale around
            // its centre on screen, so they compare directly with the window.
            foreach (var (control, box) in controls)
            {
                Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"{screen}: {control} sticks out.");
                // When nothing overlaps, the default tuple comes back with a null control, which
                // is what the next line tests for.
                var other = controls.FirstOrDefault(it => it.control != control && it.Box.Overlaps(box)).control;
                Assert.True(other is null, $"{screen}: {control} overlaps {other}.");
            }
        });
    }
}
