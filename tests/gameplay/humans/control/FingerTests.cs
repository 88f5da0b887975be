/*
 * Drives the game by pointer, touch, wheel and keys, and checks who gets the gesture: the dragged
 * object, the aim or the camera. The constructor starts a test room and lets it settle, and
 * Dispose ends it, once around each test case. World points are turned into screen points through
 * the current camera, so a test must let objects and camera come to rest before it presses.
 * Results are read from the level's dragger, the camera and the player.
 */
using Engine.Graphics;
using Engine.Input;
using Game;
using Humans;
using static Workshop.HeadlessGame;

namespace Gameplay.Tests;

public sealed class FingerTests : IDisposable
{
    private readonly HeadlessGame _game = InTestRoom();

    public FingerTests() => _game.Run(1.5f);

    /// <summary>
    /// Looked up at each use, so a test that boots another level does not hold on to the earlier
    /// camera.
    /// </summary>
    private static Camera Eye => Camera.Main!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.45f)]
    public void A_press_on_or_just_above_a_small_thing_drags_it_and_leaves_the_camera_alone(float above)
    {
        var brick = Settle("items/brick", x: 4);
        var (camera, target) = (Eye.Transform.Position, new Vector2(6, 3));

        _game.PressAt(OnScreen(brick.Body.Position + new Vector2(0, above)));
        // The screen point is worked out once, before the move. If the camera panned along, that
        // point would no longer lie over the target, so the camera's position is checked too.
        _game.MoveTo(OnScreen(target), frames: 30);
        _game.Run(1);

        Assert.Same(brick.Body.SceneObject, _game.Level.Dragger.Current);
        Assert.InRange(Vector2.Distance(brick.Body.Position, target), 0, 0.6f);
        Assert.InRange(Vector2.Distance(camera, Eye.Transform.Position), 0, 0.05f);

        _game.ReleaseAt(OnScreen(target));
        _game.RunUntil(() => brick.Body.Position.Y < 0.5f, seconds: 2);
    }

    [Fact]
    public void The_player_can_be_dragged_along_by_a_hand_and_stands_again_when_let_go()
    {
        var player = _game.Player;

        _game.PressAt(OnScreen(player.Hands.Left.Hand.Rigidbody.Position));
        // What the dragger holds is a part of the body, so the human is looked for among its
        // parents. With nothing held the value is null and the assertion fails.
        Assert.Same(player, _game.Level.Dragger.Current?.GetInParents<Human>());
        _game.MoveTo(OnScreen(new Vector2(4, 2)), frames: 60);
        // Lifts the finger where it already is, so that letting go adds no movement.
        _game.ReleaseAt(Fingers.PointerPosition);

        Assert.True(player.Root.Position.X > 2);
        _game.Run(1);
        // Getting up takes a varying time, so the test waits for it, up to 8 seconds.
        _game.RunUntil(() => player.IsActive, seconds: 8);
    }

    [Fact]
    public void What_may_not_be_picked_in_this_phase_gives_the_gesture_to_the_camera()
    {
        var brick = Settle("items/brick", x: 4);
        brick.IsAvailable = false;
        var grabbed = brick.Body.Position;

        _game.PressAt(OnScreen(grabbed));
        _game.MoveTo(new Vector2(400, 300));
        _game.RunFrames(2);

        Assert.False(_game.Level.Dragger.IsBusy);
        // A pan keeps the grabbed world point under the finger: what was pressed at the brick must
        // now be found at the finger's new place on the screen.
        Assert.InRange(Vector2.Distance(Eye.ScreenToWorld(new Vector2(400, 300)), grabbed), 0, 0.02f);
    }

    [Fact]
    public void Panning_stops_at_the_edge_of_the_map_and_walking_brings_the_camera_back()
    {
        // Each drag goes 700 pixels to the left, which moves the view right. Repeating it four
        // times makes the final X show the limit and not the length of a drag.
        for (var i = 0; i < 4; i++)
            _game.Drag(new Vector2(1100, 450), new Vector2(400, 450));
        Assert.InRange(Eye.Transform.Position.X, 18, 20);

        _game.Press(Key.A, seconds: 0.3f);
        _game.Run(3);
        // The camera ends one to two units to the left of the player, ahead of him as he walks
        // left.
        Assert.InRange(_game.Player.Root.Position.X - Eye.Transform.Position.X, 1, 2);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_limits()
    {
        var start = Eye.HalfHeight;
        InputQueue.PressFinger(1, new Vector2(600, 450));
        InputQueue.PressFinger(2, new Vector2(700, 450));
        _game.RunFrames(2);
        InputQueue.MoveFinger(2, new Vector2(800, 450));
        _game.RunFrames(2);
        // The fingers went from 100 to 200 pixels apart, and spreading them zooms in: half the
        // visible height shrinks by 1.
        Assert.Equal(start - 1, Eye.HalfHeight, tolerance: 0.01);

        // Both fingers are lifted first, so the wheel is tested without a pinch in progress.
        InputQueue.LiftFinger(1, new Vector2(600, 450));
        InputQueue.LiftFinger(2, new Vector2(800, 450));
        _game.RunFrames(2);
        _game.TurnWheel(new Vector2(640, 450), -50);
        _game.Run(1);
        // Fifty notches overshoot the limit, and without a tolerance the zoom must stop at exactly
        // 10.
        Assert.Equal(10, Eye.HalfHeight);
    }

    [Fact]
    public void A_second_pick_ends_the_first_drag_and_a_thing_let_go_outside_the_map_is_removed()
    {
        var (first, second) = (Settle("items/brick", x: 4), Settle("items/can", x: 6));
        var picker = _game.Find<ObjectPicker2D>();

        picker.SetAsPicked(first);
        // Moved below the map while still held. It is the second pick that ends this drag and so
        // gets the brick removed.
        first.Body.Position = new Vector2(0, -30);
        picker.SetAsPicked(second);
        _game.RunFrames(1);

        Assert.False(first.Exists());
        Assert.Same(second.Body.SceneObject, _game.Level.Dragger.Current);
    }

    [Fact]
    public void The_director_shows_the_most_urgent_event_first_and_then_gives_the_camera_back()
    {
        _game.Restart();
        _game.BootInto("farmhouse");
        var visits = new List<int>();
        // Raised in the order 5, 20, 10. The one with priority 1 goes first and the two equals
        // keep their order, which gives 20, 5, 10.
        foreach (var (x, priority) in new[] { (5, 0), (20, 1), (10, 0) })
            GameEvents.RiseEvent(GameEvent.FromPosition(new Vector2(x, 2), GameEventType.EnemySpawnPoint, priority));

        // A camera that did not move during a slice of 0.3 seconds is resting on a target. Its
        // rounded X is noted once, however many slices the rest lasts.
        for (var before = Eye.Transform.Position; _game.Level.CameraDirector.IsWorking; before = Eye.Transform.Position)
        {
            _game.Run(0.3f);
            if (before == Eye.Transform.Position && Maths.RoundToInt(before.X) is var x && !visits.Contains(x))
                visits.Add(x);
        }

        _game.Run(3);
        Assert.Equal([20, 5, 10], visits);
        Assert.InRange(Math.Abs(_game.Player.Root.Position.X - Eye.Transform.Position.X), 0, 2);
    }

    [Fact]
    public void A_boarded_doorway_shows_its_warning_for_a_while_when_the_camera_comes_by()
    {
        var warning = _game.Find<SpawnPointTooltip>().Require<SpriteRenderer>();
        _game.Run(5);
        Assert.Equal(0, warning.Alpha);

        // Only the player is moved; the camera has to follow him to the doorway before the warning
        // can appear.
        _game.Player.SetPosition(new Vector2(14, 0));

        _game.RunUntil(() => warning.Alpha == 1, seconds: 3);
        _game.RunUntil(() => warning.Alpha == 0, seconds: 7);
    }

    [Fact]
    public void While_aiming_the_camera_frames_the_player_and_the_aim_and_cannot_be_panned()
    {
        _game.Give("weapons/bat");
        _game.Press(Key.F);
        _game.Find<TransformTargetProvider>().SetPosition(_game.Player.Root.Position + new Vector2(18, 0));
        // Tries to start a pan directly on the camera mover. The framing checked below must come
        // out as if it had not happened.
        _game.Find<CameraMover>().OnPointerDown(Vector2.Zero);
        _game.Run(3);

        // Halfway between the player, near X 0, and the aim 18 units to his right.
        Assert.Equal(9, Eye.Transform.Position.X, tolerance: 0.3);
        Assert.Equal(6.9, Eye.HalfHeight, tolerance: 0.1);
    }

    [Theory]
    [InlineData("items/brick", false)]
    [InlineData("weapons/bat", true)]
    public void An_empty_tap_aims_a_weapon_but_not_a_plain_thing(string held, bool aims)
    {
        _game.Give(held);

        // A point in the air to the player's left. With the bat he turns towards it, with the
        // brick he goes on facing right.
        _game.Click(OnScreen(new Vector2(-4, 3)));
        _game.Run(1);

        Assert.Equal(aims, _game.CanPress("Item/Throw"));
        Assert.Equal(aims ? LookDirection.Left : LookDirection.Right, _game.Player.CurrentLookDirection);
    }

    [Fact]
    public void Taking_an_item_that_has_left_the_list_does_nothing()
    {
        // Neither a stale index nor a negative one may throw or put anything in the hands.
        _game.Controller.TakeItem(0);
        _game.Controller.TakeItem(-1);

        Assert.False(_game.Player.Hands.HasItem);
    }

    /// <summary>
    /// Drops the item from just above the floor and waits a second, so that its position is steady
    /// when a test turns it into a screen point.
    /// </summary>
    private IHumanPickableItem Settle(string template, float x)
    {
        var item = _game.Spawn<IHumanPickableItem>(template, x, 0.3f);
        _game.Run(1);
        return item;
    }
}
