/*
 * Checks the controls shown during a level by pressing keys and then reading the widgets. Several
 * tests compare Offered, the item buttons that can be pressed at that moment, with an expected
 * string. Grips are started directly through HoldResistance, and presses of Space end them.
 */
using Damageables;
using Engine;
using Engine.Input;
using Engine.Widgets;
using Game;
using Humans;
using UI;
using UI.Gameplay;
using Weapons;
using Workshop;

namespace Scenarios.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// Offered lists names in this order, so the expected strings in the tests must keep to it.
    /// </summary>
    private static readonly string[] ItemButtons = ["Hit", "Use", "Shoot", "Aim", "Throw", "Drop"];

    private readonly HeadlessGame _game = HeadlessGame.InTestRoom();

    private string Offered => string.Join(' ', ItemButtons.Where(name => _game.CanPress($"Item/{name}")));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second text is what is offered before F is pressed, the third what is offered after. A
    /// brick goes from Aim to Throw, while the medical kit has nothing to aim and keeps Use.
    /// </summary>
    [Theory]
    [InlineData("items/brick", "Aim Drop", "Throw Drop")]
    [InlineData("weapons/bat", "Hit Aim Drop", "Hit Throw Drop")]
    [InlineData("guns/pistol", "Aim Drop", "Shoot Drop")]
    [InlineData("gadgets/medical-kit", "Use Drop", "Use Drop")]
    [InlineData("gadgets/rocket", "Aim Drop", "Use Drop")]
    public void Each_kind_of_item_brings_its_own_buttons_and_takes_them_away(string item, string held, string aiming)
    {
        _game.Give(item);
        Assert.Equal(held, Offered);

        _game.Press(Key.F);
        Assert.Equal(aiming, Offered);

        _game.Press(Key.Q);
        Assert.Equal("", Offered);
        Assert.False(_game.Player.Hands.HasItem);
    }

    [Fact]
    public void The_trigger_fires_while_held_but_not_in_a_pause_and_both_counters_follow()
    {
        var gun = (IRangedWeapon)_game.Give("guns/submachine-gun");
        var full = gun.CurrentAmmo;
        _game.Press(Key.F);
        _game.Hold(Key.Space);
        // Space was pressed once and is still down, so three rounds gone means that the gun
        // repeats by itself.
        _game.RunUntil(() => gun.CurrentAmmo <= full - 3, seconds: 3);

        _game.Press(Key.Escape);
        _game.RunUntil(() => Time.Scale == 0);
        // Space stays down for a second of pause and is let go before play resumes, so any later
        // change in the count would be a shot that should not have happened.
        var left = gun.CurrentAmmo;
        _game.Run(1);
        _game.Release(Key.Space);
        _game.Press(Key.Escape);
        _game.Run(1);

        Assert.Equal((1, left), (Time.Scale, gun.CurrentAmmo));
        Assert.Equal([$"{left}", $"{left}"], [Text("Shoot/Ammo"), Text("Slot1/Count")]);
    }

    [Fact]
    public void A_grip_swaps_the_controls_for_the_meter_until_space_has_filled_it()
    {
        _game.Give("weapons/bat");
        _game.Controller.HoldResistance.Activate();
        Assert.Equal("", Offered);
        Assert.False(_game.CanPress("Joystick"));

        _game.Press(Key.Space);
        // One press fills about a quarter of the meter, so the three that follow make four and
        // free the player.
        Assert.InRange(_game.FindWidget("Button/Progress").Require<Image>().Fill, 0.2f, 0.3f);
        for (var i = 0; i < 3; i++)
            _game.Press(Key.Space);

        Assert.Equal("Hit Aim Drop", Offered);
        Assert.True(_game.CanPress("Joystick"));
    }

    [Fact]
    public void An_item_taken_from_the_backpack_in_a_grip_offers_its_buttons_only_once_the_player_is_free()
    {
        _game.Give("weapons/bat");
        var brick = _game.Spawn<IHumanPickableItem>("items/brick", 0, 1);
        // Slots count from zero, so index 1 is the one that the key 2 takes from.
        _game.Controller.Backpack.Set(1, brick, out _);
        _game.Controller.HoldResistance.Activate();

        _game.Press(Key.Digit2);
        _game.Run(0.5f);
        // The brick does reach the hand during the grip; only its buttons wait for the four
        // presses that end it.
        Assert.Same(brick, _game.Player.Hands.Target);
        Assert.Equal("", Offered);

        for (var i = 0; i < 4; i++)
            _game.Press(Key.Space);
        Assert.Equal("Aim Drop", Offered);
    }

    [Fact]
    public void The_health_bar_follows_wounds_and_healing_and_death_ends_in_the_lose_screen()
    {
        // The last image among the children is taken for the bar, so an image added after it would
        // mislead this test.
        var bar = _game.Find<HealthViewUI>().SceneObject.GetAllInChildren<Image>()[^1];
        var health = _game.Player.Health;
        health.ApplyDamage(new SimpleDamage(health.MaxValue * 0.75f, null));
        Assert.Equal(0.25f, bar.Fill, tolerance: 0.001f);
        health.Heal(health.MaxValue * 0.25f);
        Assert.Equal(0.5f, bar.Fill, tolerance: 0.001f);

        // The player dies while held, so the button for breaking free has to vanish along with the
        // pause button.
        _game.Controller.HoldResistance.Activate();
        health.ApplyDamage(new SimpleDamage(health.MaxValue, null));
        Assert.False(_game.CanPress("Hud/PauseButton") || _game.CanPress("BreakFree/Button"));
        Assert.False(_game.CanPress("Lose/Panel/Again", patience: 5.4f));

        // This level was started without a scenario.
        _game.Click("Lose/Panel/Buttons/Reroll");
        Assert.True(_game.CanPress("Message/Panel/Buttons/Ok", patience: 1));
        Assert.Equal("Unavailable for this level!", Text("Message/Panel/Message"));
    }

    [Fact]
    public void The_countdown_ticks_while_the_player_walks_and_enter_cuts_it_short()
    {
        var isStarted = false;
        _game.Level.GameStarted += () => isStarted = true;
        var (seconds, x) = (int.Parse(Text("Countdown/Seconds")), _game.Player.Root.Position.X);
        _game.Hold(Key.D);
        _game.Run(2);
        _game.Release(Key.D);
        // Adding 58 and taking the rest by 60 goes back two seconds without turning negative: 30
        // gives 28, and 01 gives 59.
        Assert.Equal($"{(seconds + 58) % 60:00}", Text("Countdown/Seconds"));
        Assert.InRange(_game.Player.Root.Position.X - x, 1, 10);

        _game.Press(Key.Enter);
        _game.Run(0.3f);

        Assert.True(isStarted);
        Assert.False(_game.CanPress("QuickStart"));
    }

    [Fact]
    public void The_help_button_shakes_towards_the_end_then_leaves_and_starts_afresh()
    {
        var help = _game.Find<ExtraHelpButton>();
        var icon = help.Transform.FindChild("Face")!.FindChild("Icon")!;
        help.ShowTime = 10;
        // With ten seconds to show, the icon rests for 8.9, shakes within the next half second and
        // is gone 1.1 seconds later at most. The second round fails at once if the icon kept its
        // changed scale.
        for (var showing = 0; showing < 2; showing++)
        {
            help.Show();
            Assert.False(_game.TryRunUntil(() => icon.LocalScale != Vector2.One, seconds: 8.9f));
            Assert.True(_game.TryRunUntil(() => icon.LocalScale != Vector2.One, seconds: 0.5f));
            _game.RunUntil(() => !help.IsVisible, seconds: 1.1f);
        }
    }

    private string Text(string path) => _game.FindWidget(path).Require<Label>().Text;
}
