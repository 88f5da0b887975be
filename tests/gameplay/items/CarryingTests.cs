/*
 * Checks how the player takes, holds, stows, drops and is offered items, with real input where the
 * path from key or finger matters and direct calls elsewhere. Each test works in the game held by
 * _game, spawns or gives items, lets time pass, and compares what Hands holds, what the backpack
 * contains and what InReach offers. Most checks need a short run first, so that the physics and
 * the pick-up sense can catch up with the change.
 */
using Engine.Content;
using Engine.Input;
using Engine.Physics;
using Humans;
using Weapons;
using World;

namespace Gameplay.Tests;

public sealed class CarryingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's items,
    /// and Dispose ends the game after it.
    /// </summary>
    private readonly HeadlessGame _game = Yard.Enter();

    private HumanHands Hands => _game.Player.Hands;

    private IReadOnlyList<IHumanPickableItem> InReach => _game.Player.PickUpSense.Items;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("items/exit-key")]
    [InlineData("weapons/sledgehammer")]
    public void Turning_round_with_the_back_to_a_wall_does_not_put_the_item_through_it(string template)
    {
        var item = _game.Give(template);
        _game.Face(-1);
        // The wall stands just behind the player, who faces left, so turning right swings the held
        // item towards it.
        var wall = _game.Place("blocks/wall", _game.Player.Root.Position.X + 0.43f);
        _game.Run(0.1f);

        _game.Press(Key.D, seconds: 0.4f);
        _game.Press(Key.Q);
        _game.Run(2);

        Assert.True(item.Body.Position.X < wall.Transform.Position.X);
    }

    [Fact]
    public void Five_items_go_into_the_backpack_and_come_out_in_any_order()
    {
        string[] templates = ["weapons/bat", "items/brick", "guns/pistol", "items/stool", "weapons/fire-axe"];
        // ToArray picks the items up once and in this order; a lazy sequence would pick up new
        // ones each time it was read.
        var items = templates.Select(_game.PickUp).ToArray();
        Assert.Equal(items, _game.Controller.Backpack.Content);

        // Every slot follows every other once, and also itself.
        foreach (var slot in "0011223344024130314204321".Select(digit => digit - '0'))
        {
            // Even slots are drawn after a step to the left and odd ones after a step to the
            // right, so items are swapped facing both ways.
            _game.Press(slot % 2 == 0 ? Key.A : Key.D, seconds: 0.2f);
            // Slots count from 0 and keys from 1: slot 3 is drawn with Digit4.
            _game.Press(Key.Digit1 + slot);
            _game.Run(0.5f);

            Assert.Same(items[slot], Hands.Target);
            Assert.InRange(Vector2.Distance(GripOf(items[slot]), Hands.Left.Grabber.AnchorPosition), 0, 0.05f);
            Assert.Equal(items, _game.Controller.Backpack.Content);
            Assert.Empty(InReach);
            // A stowed weapon must stay within 1 of the player's root, as it is worn on the body,
            // while any other stowed item must be farther away than that.
            Assert.All(items.Where(item => item != Hands.Target), item =>
                Assert.Equal(item is IWeapon, Vector2.Distance(GripOf(item), _game.Player.Root.Position) < 1));
        }

        static Vector2 GripOf(IHumanPickableItem item) => item.Body.Transform.ToWorld(item.Pivot);
    }

    [Fact]
    public void An_item_is_ringed_and_offered_once_for_as_long_as_it_is_in_reach()
    {
        var axe = _game.Spawn<IHumanPickableItem>("weapons/fire-axe", 4, 0.3f, angle: 90);
        var seen = new List<string>();
        // The rings are counted while the event is being raised, so the ring must already be there
        // on detection and already gone on loss.
        _game.Player.PickUpSense.ItemDetected += _ => seen.Add($"detected, {Rings()} ring");
        _game.Player.PickUpSense.ItemLost += _ => seen.Add($"lost, {Rings()} rings");

        _game.Press(Key.D, seconds: 3);

        Assert.Equal(["detected, 1 ring", "lost, 0 rings"], seen);
        Assert.True(_game.Controller.Tooltips.IsShowing);

        int Rings() => axe.Body.Transform.Children.Count(child => child.SceneObject.Tag == "ItemHighlighter");
    }

    [Fact]
    public void A_locked_away_item_is_offered_once_it_is_free_and_a_removed_one_no_longer()
    {
        var can = _game.Spawn<IHumanPickableItem>("items/can", 0.5f, 0.3f);
        can.IsAvailable = false;
        _game.Run(0.3f);
        Assert.Empty(InReach);

        can.IsAvailable = true;
        // No time passes after the item is set free, so it has to be offered at once and not at
        // the next physics step.
        Assert.Equal([can], InReach);

        can.Remove();
        _game.Run(0.3f);
        Assert.Empty(InReach);
    }

    [Fact]
    public void An_item_freed_beside_the_sense_is_not_offered_from_across_the_room()
    {
        var can = _game.Spawn<IHumanPickableItem>("items/can", 0.5f, 0.3f);
        can.IsAvailable = false;
        _game.Run(0.3f);
        _game.PutPlayer(3);

        can.IsAvailable = true;
        // The can lies near 0.5, so it is still offered to a player at 3 but must be dropped from
        // the offer at 8.
        Assert.Equal([can], InReach);

        _game.PutPlayer(8);
        Assert.Empty(InReach);
    }

    [Fact]
    public void What_is_in_the_hand_is_not_offered_until_it_has_landed_at_the_feet()
    {
        var brick = _game.Spawn<IHumanPickableItem>("items/brick", 0.5f, 0.3f);
        _game.Run(0.3f);

        Hands.TakeItem(brick);
        _game.Run(0.3f);
        Assert.Empty(InReach);

        // Aims at the player's own feet, so that the brick comes to rest within reach again.
        _game.ThrowAt(new Vector2(0.5f, 0));
        _game.Run(3);
        Assert.Equal([brick], InReach);
    }

    [Fact]
    public void An_item_dropped_the_moment_it_leaves_the_backpack_is_not_lost()
    {
        _game.PickUp("weapons/bat");
        var key = _game.PickUp("items/exit-key");

        // The index counts from 0, so this draws the key, the second item picked up. The drop
        // follows with no frame in between, while the key is still on its way to the hand.
        _game.Controller.OnBackpackSlotClicked(1);
        _game.Controller.DropItem();
        _game.Run(1);

        Assert.InRange(Vector2.Distance(key.Body.Position, _game.Player.Root.Position), 0, 2);
    }

    [Fact]
    public void The_finger_puts_an_item_into_the_hand_and_takes_it_away_again()
    {
        var stool = _game.Spawn<IHumanPickableItem>("items/stool", 3, 0.35f);
        _game.Run(1);

        Carry(to: new Vector2(0.7f, 1.3f));
        Assert.Same(stool, Hands.Target);

        Carry(to: new Vector2(-3, 1));
        Assert.False(Hands.HasItem || Hands.HasWatchingItem);
        // It has to land within 1 of the point where the finger let go.
        Assert.InRange(stool.Body.Position.X, -4, -2);

        // Presses slightly above the item's position, drags over 40 frames so that the item can
        // follow, and holds still for 0.3 s before the release, so that it is set down and not
        // flung.
        void Carry(Vector2 to)
        {
            _game.PressAt(HeadlessGame.OnScreen(stool.Body.Position + Vector2.Up * 0.1f));
            _game.MoveTo(HeadlessGame.OnScreen(to), frames: 40);
            _game.Run(0.3f);
            _game.ReleaseAt(HeadlessGame.OnScreen(to));
            _game.Run(1);
        }
    }

    [Fact]
    public void An_arm_that_the_finger_lets_go_lifts_its_item_again()
    {
        var bat = _game.Give("weapons/bat");
        _game.Run(1);
        var height = bat.Body.Position.Y;

        // The arm is limp until the using ends; the 3 s after it are for lifting the bat back.
        using (_game.Player.DeactivatePart(Hands.Left.Elbow.Rigidbody))
            _game.Run(1);
        _game.Run(3);

        Assert.Equal(height, bat.Body.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void No_weapon_stays_standing_on_its_end()
    {
        // Stands the weapons 2 apart from x 3 on, the third at 7, so that they do not prop each
        // other up.
        var weapons = _game.Content.Ids<Template>().Where(id => id.StartsWith("weapons/", StringComparison.Ordinal))
            .Select((id, i) => _game.Spawn<IWeapon>(id, 3 + 2 * i, 0.62f)).ToArray();

        _game.Run(2.5f);

        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(weapons);
        // The height of the up vector is the cosine of the tilt, so 0.6 either way means at least
        // 53 degrees from upright, whichever end is up.
        Assert.All(weapons, weapon => Assert.InRange(weapon.Body.Transform.Up.Y, -0.6f, 0.6f));
    }

    [Fact]
    public void An_item_caught_in_the_air_stays_on_its_holders_layer()
    {
        var brick = _game.Spawn<IHumanPickableItem>("items/brick", 1, 1);
        brick.AddForce(Vector2.Up * 10, ForceMode.Impulse, ForceSource.Explosion);
        Assert.Equal(WorldLayout.Default, brick.Layer);

        Hands.TakeItem(brick);
        // Two seconds give any delayed return to the Default layer after the blast time to happen,
        // which would undo the holder's layer.
        _game.Run(2);

        Assert.Equal(Layers.IndexOf("Player"), brick.Body.SceneObject.Layer);
    }
}
