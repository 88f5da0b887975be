/*
 * Tests the physics helpers one by one: grabbing, throwing, explosions, triggers, sticking, leg
 * balance and breaking free. Most tests write the objects they need as small templates, place them
 * in a headless game or a Gym with a human, act, and run the game so that physics can respond.
 * Positions, forces and event counts are then compared with values that follow from the template's
 * numbers, so changing a template means working out the expectations again.
 */
using Engine.Physics;
using Humans;

namespace Gameplay.Tests;

public sealed class ToolkitTests
{
    /// <summary>
    /// A template path with its content, shared by the grab and throw tests. The stick is 0.8 long,
    /// so a grip at X -0.3 is close to its left end.
    /// </summary>
    private static readonly (string, string) Stick = ("templates/stick.yaml", """
        layer: Front
        components: { Body: {}, BoxCollider: { size: [0.8, 0.1] } }
        """);

    /// <summary>
    /// The grip angle of 30 is mirrored when the hand faces left: 180 - 30 = 150.
    /// </summary>
    [Theory]
    [InlineData(LookDirection.Right, 30), InlineData(LookDirection.Left, 150)]
    public void A_grabbed_thing_is_held_by_its_grip_and_mirrored_with_the_hand(LookDirection direction, float angle)
    {
        using var gym = new Gym(files: Stick);
        var (grabber, stick) = (gym.Human.Hands.Left.Grabber, gym.Game.Place<Body>("stick", 5, 1));
        var (grip, breaks) = (new Vector2(-0.3f, 0), 0);
        grabber.ConnectonBroken += () => breaks++;

        grabber.Grab(stick, grip, 30);
        gym.Human.SetLookDirection(direction);
        gym.Game.Run(1);

        Assert.InRange(Vector2.Distance(grabber.AnchorPosition, stick.Transform.ToWorld(grip)), 0, 0.02f);
        // The shortest difference between the angles is compared, so a full turn between them does
        // not count as an error.
        Assert.Equal(0, Maths.DeltaAngle(grabber.Anchor.Angle + angle, stick.Angle), 3f);
        Assert.Equal(direction == LookDirection.Left, stick.Transform.IsMirrored);
        Assert.Equal(BodyType.Dynamic, grabber.Anchor.Type);

        // So low a limit cannot hold the stick, so the connection breaks during the next second.
        // It must report this once and forget its target.
        grabber.BreakForce = 1;
        gym.Game.Run(1);
        Assert.Equal((1, false), (breaks, grabber.HasTarget(out _)));
    }

    [Fact]
    public void Letting_go_before_the_grip_closes_leaves_nothing_hanging_in_the_air()
    {
        using var gym = new Gym(files: Stick);
        var (grabber, stick) = (gym.Human.Hands.Left.Grabber, gym.Game.Place<Body>("stick", 5, 3));

        grabber.Grab(stick, default, 0);
        // No time passes between grabbing and releasing, so the grip is still closing when it is
        // called off.
        grabber.Release();
        gym.Game.Run(2);

        // Only a dynamic body falls under gravity, so an anchor left in another type would keep
        // the hand in the air.
        Assert.Equal(BodyType.Dynamic, grabber.Anchor.Type);
        Assert.InRange(stick.Require<Collider>().Bounds.Min.Y, -0.05f, 0.05f);
    }

    /// <summary>
    /// Besides plain throws to both sides, the targets include the thrower's own place and a point
    /// straight below, where there is no horizontal distance to work with.
    /// </summary>
    [Theory]
    [InlineData(6, 0), InlineData(-4, 0), InlineData(0, 0), InlineData(0, -3), InlineData(3, 3)]
    public void A_throw_follows_the_path_it_promised_even_where_the_formula_fails(float x, float y)
    {
        // The last target lies on the launch line.
        using var game = HeadlessGame.With(Stick, ("templates/arm.yaml", $$"""
            components:
              ObjectThrower2D:
                { angleCurveX: 30, angleCurveY: 0, autoAngle: {{(y == 3 ? "false" : "true")}}, angle: 35.26439 }
            """));
        var (thrower, stick) = (game.Place<ObjectThrower2D>("arm"), game.Place<Body>("stick"));
        var path = new Vector2[10];

        thrower.TargetPosition = new Vector2(x, y);
        thrower.GetTrajectory(default, thrower.TargetPosition, ref path);
        thrower.Throw(stick);

        // The bounds also turn down a speed of zero, infinity or NaN.
        Assert.InRange(stick.Velocity.Length(), 1, 12);
        Assert.Equal(x, path[^1].X, 0.001f);
        // The stick's real flight is compared with the end of the predicted path, which it must
        // pass within 0.4.
        game.RunUntil(() => Vector2.Distance(stick.Position, path[^1]) < 0.4f, seconds: 4);
    }

    [Fact]
    public void An_explosion_lists_each_body_once_and_only_damageable_triggers()
    {
        // Twin has two colliders on one body and may be listed only once. Door is a trigger but
        // tagged Damageable, so it counts. Sense is a trigger without the tag, Wall has no body
        // and Far lies outside the radius of 4.
        using var game = HeadlessGame.With(("templates/blast.yaml", """
            components: { PhysicExplosion2D: { radus: 4, force: 100, forceSpread: [1, 0], layerMask: Default } }
            children:
              Twin: { position: [-1, 0], components: { Body: {}, BoxCollider: {}, CircleCollider: {} } }
              Door: { position: [0, 2], tag: Damageable, components: { Body: {}, BoxCollider: { isTrigger: true } } }
              Sense: { components: { Body: {}, BoxCollider: { isTrigger: true } } }
              Wall: { components: { BoxCollider: {} } }
              Far: { position: [5, 0], components: { Body: {}, BoxCollider: {} } }
            """));

        var affected = game.Place<PhysicExplosion2D>("blast").Detonate();

        // The force falls evenly from 100 at the centre to 0 at the radius of 4. Twin at distance
        // 1 gets 75 to the left, Door at distance 2 gets 50 upwards.
        Assert.Equal(
            [("Twin", new Vector2(-75, 0)), ("Door", new Vector2(0, 50))],
            affected.Select(it => (it.rigidbody.SceneObject.Name, it.force)));
    }

    [Fact]
    public void A_trigger_forwards_what_passes_its_filters_and_every_exit_until_told_to_stop()
    {
        using var game = HeadlessGame.With(("templates/sense.yaml", """
            components: { Body: {}, CircleCollider: { radius: 2 }, TriggerEnterEventor2D: { onlyDynamicBody: true } }
            children:
              Ball: { components: { Body: { gravityScale: 0 }, CircleCollider: {} } }
              Lift: { position: [1.5, 0], components: { Body: { type: Kinematic }, BoxCollider: {} } }
              Aura: { components: { Body: { gravityScale: 0 }, BoxCollider: { isTrigger: true } } }
            """));
        var sense = game.Place<TriggerEnterEventor2D>("sense");
        var (entered, exits) = (new List<Collider>(), 0);
        sense.Triggered += entered.Add;
        game.Run(0.1f);
        // Ball alone gets through: Lift is kinematic and Aura is itself a trigger.
        var ball = Assert.Single(entered);

        var tracking = sense.TrackExit(ball, _ => exits++);
        // Out counts exit 1, in is entry 2, and out is exit 2, where tracking is disposed. The
        // next way in is still entry 3, but the last exit goes uncounted.
        foreach (var x in new[] { -9, 0, -9, 0, -9 })
        {
            ball.Transform.Position = new Vector2(x, 0);
            game.Run(0.1f);
            if (exits == 2)
                tracking.Dispose();
        }

        Assert.Equal((3, 2), (entered.Count, exits));
    }

    [Theory]
    [InlineData("Body: { type: Static },", true), InlineData("", false)]
    public void A_sticky_thing_sticks_to_a_wall_that_has_a_body_until_released(string wallBody, bool sticks)
    {
        using var game = HeadlessGame.With(("templates/wall.yaml", $$"""
            components: { {{wallBody}} BoxCollider: { size: [1, 40], offset: [2, 0] } }
            children:
              Charge: { components: { Body: {}, CircleCollider: { radius: 0.1 }, SimpleCollisionConnector: {} } }
            """));
        // The connector sits on the child Charge, so what is returned is the charge and not the
        // wall around it.
        var charge = game.Place<SimpleCollisionConnector>("wall");

        // The wall's near side is at X 1.5, so the charge gets there in under 0.2 seconds. The
        // rest of the second is time to fall if it does not stick.
        charge.Require<Body>().Velocity = new Vector2(10, 0);
        game.Run(1);
        Assert.Equal(sticks, charge.Transform.Position.Y > -0.5f);

        charge.Release();
        game.Run(1);
        Assert.True(charge.Transform.Position.Y < -2);
    }

    [Fact]
    public void The_mass_balance_moves_mass_between_the_legs_and_back()
    {
        using var gym = new Gym();
        var (balancer, near, far) = (gym.Human.Require<MassBalancer>(), gym.Part("NearLeg"), gym.Part("FarLeg"));
        var mass = near.Rigidbody.Mass;

        // A balance of 0.25 gives the near leg 1.5 times its mass and the far leg 0.5, so the sum
        // stays the same. Going back to 0.5 must restore the starting masses, not build on the
        // shifted ones. Only the near leg's mass was read, so the legs have to start out equal.
        foreach (var (balance, share) in new[] { (0.25f, 1.5f), (0.5f, 1) })
        {
            balancer.Balance = balance;
            Assert.Equal(mass * share, near.Rigidbody.Mass, 0.001f);
            Assert.Equal(mass * (2 - share), far.Rigidbody.Mass, 0.001f);
        }
    }

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void It_takes_four_quick_taps_to_break_free(int taps, bool isFree)
    {
        using var game = new HeadlessGame();
        game.Place("sounds/interface-player");
        var (meter, filled) = (new SceneObject("Meter").Add<HoldResistance>(), 0);
        meter.Filled += () => filled++;
        // A tap before activation must not count, or three taps afterwards would already be
        // enough.
        meter.IncreaseResistance();

        meter.Activate();
        for (var tap = 0; tap < taps; tap++)
            meter.IncreaseResistance();
        game.Run(1);

        // The fourth tap has to report the full meter exactly once.
        Assert.Equal(isFree ? 1 : 0, filled);
    }
}
