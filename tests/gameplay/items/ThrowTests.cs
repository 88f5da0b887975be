/*
 * Throws things and knives across a headless yard and checks their flight, their hits, where they
 * stick and the order in which a pack is used up. Most tests give the player an item, aim with
 * ThrowAt, and step the game until the item's own state or a span of time says that the throw is
 * over. Results come from damage subscriptions, from the knife's FixedJoint, which is enabled
 * while it sticks, and from the positions of the bodies.
 */
using Damageables;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Humans;
using Weapons;
using World;

namespace Gameplay.Tests;

public sealed class ThrowTests(ITestOutputHelper output)
{
    private const string Knife = "weapons/throwing-knife";

    [Theory]
    [InlineData("brick")]
    [InlineData("can")]
    [InlineData("stool")]
    [InlineData("bowling-ball")]
    [InlineData("flower-pot")]
    [InlineData("toaster")]
    public void A_thing_follows_the_drawn_arc_and_lands_within_a_unit_of_the_aim(string name)
    {
        using var game = Yard.Enter();
        foreach (var distance in new[] { 3, -3, 6, -6, 9, -9 })
        {
            var item = game.Give($"items/{name}");
            var target = new Vector2(game.Player.Root.Position.X + distance, 0.2f);
            game.ThrowAt(target);
            // Copied before the game is stepped on to the release, so the flight is compared with
            // the arc as it stood when the throw was aimed.
            var arc = game.Find<TrajectoryDrawer>().Require<LineRenderer>().Points.ToArray();
            var hasLanded = false;
            var stray = 0f;
            item.PhysicsBody.Collided += _ => hasLanded = true;

            game.RunUntil(() => item.IsThrowing);
            game.RunUntil(() =>
            {
                // The condition also measures: each time it is asked, it takes the distance to the
                // nearest point of the arc and keeps the largest so far. Distances are to the
                // points, not to the lines between them, so the spacing of the points adds a
                // little to the stray.
                stray = MathF.Max(stray, arc.Min(point => Vector2.Distance(point, item.Body.Position)));
                return hasLanded;
            });

            var miss = Vector2.Distance(item.Body.Position, target);
            output.WriteLine($"{name} at {distance}: misses by {miss:0.00}, strays {stray:0.00} from the arc");
            Assert.InRange(miss, 0, 1);
            Assert.InRange(stray, 0, 0.75f);
            item.Remove();
            game.Run(0.6f);
        }
    }

    [Fact]
    public void A_square_hit_hurts_in_the_throwers_name_and_then_the_thing_lies_harmless()
    {
        using var game = Yard.Enter();
        var brick = game.Give("items/brick");
        var dummy = game.StandDummy(4);
        var hits = new List<(IDamageDealer? Owner, float Amount)>();
        dummy.Subscribe(result => hits.Add((result.Original.Source!.Owner, result.Total.Amount)));

        game.ThrowAt(dummy.Root.Position + Vector2.Up * 0.4f);
        game.Run(5);

        // Other, weaker hits may be reported as well; one strong hit in the player's name is
        // enough.
        Assert.Contains(hits, hit => hit.Owner == game.Player && hit.Amount > 10);
        // Five seconds on, the brick must have left its thrown state, have no holder and lie in
        // the Front layer.
        Assert.Equal((false, null, WorldLayout.Front), (brick.IsThrowing, brick.Holder, brick.Layer));
    }

    [Fact]
    public void A_thing_that_lies_still_does_not_strike_what_falls_on_it()
    {
        using var game = Yard.Enter();
        // The ball gets a second to settle, then the crate is dropped from above at the same X, so
        // that the two meet while the ball lies still.
        game.Spawn<IHumanPickableItem>("items/bowling-ball", 5, 0.3f);
        game.Run(1);
        var sources = new List<IDamageSource?>();

        game.Spawn<IDamageable>("loot/crate", 5, 2.5f).Subscribe(result => sources.Add(result.Original.Source));
        game.Run(2);

        // Indexing also requires that the crate was hurt at all, since an empty list would throw
        // here.
        Assert.IsType<CollisionDamageSource>(sources[0]);
        Assert.Empty(sources.OfType<ThrowDamageSource>());
    }

    [Fact]
    public void Knives_pack_up_to_three_and_the_held_one_is_thrown_last()
    {
        using var game = Yard.Enter();
        var held = (IThrowingWeapon)game.Give(Knife);
        // The knives lie at X = 3, 4 and 5, so the walk to the right comes to them in that order.
        var lying = Enumerable.Range(0, 3).Select(i => game.Spawn<IThrowingWeapon>(Knife, 3 + i, 0.4f)).ToArray();
        var thrown = new List<IHumanPickableItem>();
        foreach (var knife in lying.Append(held))
            knife.Thrown += thrown.Add;

        game.Press(Key.D, seconds: 2.2f);
        game.Run(1);
        // The held knife and the first two make three, which leaves the third on the ground. It is
        // removed next, so that it cannot fill the room that the throws make.
        Assert.Equal(3, held.CurrentAmmo);
        lying[2].Remove();
        for (var i = 0; i < 3; i++)
        {
            game.Player.Hands.ThrowItem(new Vector2(19, 2));
            game.Run(1.6f);
        }

        // The knife picked up last flies first, and the one in the hand goes only when the others
        // are spent.
        Assert.Equal([lying[1], lying[0], held], thrown);
        Assert.False(game.Player.Hands.HasItem);
        // Full health shows that the player's own knives did not hurt the player.
        Assert.Equal(game.Player.Health.MaxValue, game.Player.Health.Amount);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void A_knife_flies_point_first_and_sticks_until_it_is_taken(int side, bool fromPack)
    {
        using var game = Yard.Enter();
        var held = (IWeapon)game.Give(Knife);
        // For the pack case a second knife is laid at X = 0 for the player to pick up. The
        // subscription below stays on the held knife even then, so the single report expected
        // later shows that a packed knife's hit is reported through the held one.
        var knife = fromPack ? game.Spawn<IWeapon>(Knife, 0, 0.4f) : held;
        var dummy = game.StandDummy(5 * side);
        var joint = knife.Body.Require<FixedJoint>();
        var reported = 0;
        held.Subscribe(_ => reported++);

        game.ThrowAt(dummy.Root.Position + Vector2.Up * 0.5f);
        // Past 2.5 the knife is in free flight, about halfway to a dummy five units off, which is
        // when its angle is worth measuring.
        game.RunUntil(() => knife.IsThrowing && MathF.Abs(knife.Body.Position.X) > 2.5f);
        // The angle between the knife's up axis and its velocity; zero means that it flies exactly
        // point first.
        var skew = Maths.DeltaAngle(knife.Body.Transform.Up.Angle, knife.Body.Velocity.Angle);
        output.WriteLine($"side {side}, {(fromPack ? "from the pack" : "the held one")}: {skew:0.0} degrees off its flight");
        Assert.InRange(skew, -5, 5);
        game.Run(1.5f);
        Assert.True(joint.Enabled && dummy.Containce(joint.ConnectedBody));
        Assert.Equal(1, reported);

        game.Player.Hands.TakeItem(knife);
        game.Run(0.5f);
        // Taking the knife back must release the dummy, which has to stay well away and not be
        // pulled along to the hand.
        Assert.InRange(MathF.Abs(dummy.Root.Position.X), 4, 10);
        Assert.Same(knife, game.Player.Hands.Target);
    }

    [Theory]
    [InlineData("blocks/wall", 8, 0, 1.5f, false)]
    [InlineData(null, 5, 0, 0, false)]
    [InlineData("sturdy-crate", 7, 0.46f, 0.5f, true)]
    [InlineData("storage/safe", 7, 0, 0.6f, true)]
    public void A_knife_sticks_in_what_can_move_and_bounces_off_walls_and_floors(
        string? what, float x, float y, float aim, bool sticks)
    {
        // Heavy enough to outlast the hit, which bursts a crate of the usual make.
        using var game = Yard.Enter(files: ("templates/sturdy-crate.yaml", "{ base: loot/crate, with: { mass: 25 } }"));
        var knife = (IWeapon)game.Give(Knife);
        var joint = knife.Body.Require<FixedJoint>();
        // A null name means that the floor itself is the target. The wall is placed as part of the
        // room, while the others are spawned as objects that can move.
        var target = what switch
        {
            null => null,
            "blocks/wall" => game.Place(what, x, y).Get<Body>(),
            _ => game.Spawn<Body>(what, x, y),
        };
        game.Run(0.5f);

        game.ThrowAt(new Vector2(x - 0.2f, aim));
        game.Run(3);

        var state = joint.Enabled ? "stuck" : "free";
        output.WriteLine($"{what ?? "the floor"}: the knife lies {state} at {knife.Body.Position}");
        Assert.Equal(sticks, joint.Enabled);
        // A knife that sticks must be joined to the very body aimed at; one that bounces off must
        // end up lying near the floor.
        if (sticks)
            Assert.Same(target, joint.ConnectedBody);
        else
            Assert.InRange(knife.Body.Position.Y, 0, 0.4f);
    }
}
