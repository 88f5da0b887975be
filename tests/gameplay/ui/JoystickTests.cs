/*
 * Drives the on-screen joystick by finger and by keyboard and reads the vectors that Interacted
 * reports. The constructor places the stick, subscribes and runs a frame before a test takes any
 * position. Both tests also check that a stick which is disabled or no longer shown reports zero,
 * so that no lean is left behind.
 */
using Engine.Input;
using Engine.Widgets;
using UI;
using Workshop;

namespace Gameplay.Tests;

public sealed class JoystickTests : IDisposable
{
    private const string Screen =
        "{ components: { Canvas: {} }, children: { Stick: { base: ui/level/hud/joystick } } }";

    private readonly HeadlessGame _game = HeadlessGame.With(("templates/screen.yaml", Screen));
    private readonly List<Vector2> _inputs = [];
    private readonly Joystick _stick;

    public JoystickTests()
    {
        _stick = _game.Place<Joystick>("screen");
        _stick.Interacted += _inputs.Add;
        _game.RunFrames(1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_base_jumps_under_the_finger_and_a_far_drag_is_a_full_lean_until_it_is_disabled()
    {
        // The screen point of a zero lean, which is the centre of the base at rest.
        var rest = _stick.PointFor(Vector2.Zero);
        _game.PressAt(new Vector2(280, 200));
        Assert.Equal(new Vector2(280, 200), _stick.PointFor(Vector2.Zero));

        _game.MoveTo(new Vector2(316, 200));
        // A finger 36 to the right of the new centre is a lean of 0.5, while one 620 away is held
        // at 1.
        Assert.Equal(new Vector2(0.5f, 0), _inputs[^1]);
        _game.MoveTo(new Vector2(900, 200));
        Assert.Equal(Vector2.UnitX, _inputs[^1]);

        _inputs.Clear();
        _stick.Enabled = false;
        _game.ReleaseAt(new Vector2(900, 200));
        // Disabling and releasing together report a single zero.
        Assert.Equal([Vector2.Zero], _inputs);
        Assert.Equal(rest, _stick.PointFor(Vector2.Zero));
    }

    [Fact]
    public void A_held_key_leans_the_stick_only_while_it_is_shown()
    {
        var canvas = _game.Find<Canvas>();
        _game.Hold(Key.A);
        _game.RunFrames(1);
        Assert.Equal(-1, _inputs[^1].X, tolerance: 1e-4f);

        canvas.Enabled = false;
        _game.RunFrames(2);
        Assert.Equal(Vector2.Zero, _inputs[^1]);

        // The key is still held, so the lean must come back without a new press.
        canvas.Enabled = true;
        _game.RunFrames(2);
        Assert.Equal(-1, _inputs[^1].X, tolerance: 1e-4f);
    }
}
