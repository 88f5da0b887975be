/*
 * Checks which contacts are reported, in what order and with what numbers, and how contacts react
 * when colliders change between steps. The tests place shapes on a Bench, step it and read the
 * words gathered by an Ear. Witness serves the one test that needs the order across several
 * objects: its list is static, so all instances write into the same one. Many tests first step
 * long enough for a box to fall asleep, because a sleeping body must still notice a change.
 */
namespace Engine.Physics.Tests;

public sealed class ContactTests
{
    /// <summary>
    /// The box starts 0.02 above the floor, so it lands softly within a few steps.
    /// </summary>
    private const string RestingBox = "Box: { position: [0, 0.52], components: { Body: {}, BoxCollider: {} } }";
    private const string Zone =
        "Zone: { layer: Sensor, components: { CircleCollider: { radius: 3, isTrigger: true } } }";

    [Theory]
    [InlineData("BoxCollider: {}")]
    [InlineData("CircleCollider: {}")]
    [InlineData("CapsuleCollider: { size: [2, 1] }")]
    public void A_landing_is_one_collision_that_carries_its_impulse_to_collider_and_body(string shape)
    {
        using var bench = new Bench(Bench.Floor, $$"""
            Box:
              position: [0, 5.5]
              components: { Body: { mass: 2 } }
              children: { Shape: { components: { {{shape}} } } }
            """);
        var (body, part, floor) = (bench.Ear("Box"), bench.Ear("Shape"), bench.Ear("Floor"));
        // A listener that is switched off is still expected to hear the collision below.
        body.Enabled = false;

        bench.Step(150);

        // The lowest point of each shape starts at y = 5, so it lands at √(2 × 9.81 × 5), about
        // 9.9. With a mass of 2 the impulse that stops it is about 19.8.
        var speed = MathF.Sqrt(2 * 9.81f * 5);
        var hit = Assert.Single(body.Collisions);
        Assert.Single(part.Collisions);
        // The floor has a collider but no body.
        Assert.Null(hit.OtherBody);
        Assert.InRange(hit.Impulse, 2 * speed * 0.9f, 2 * speed * 1.1f);
        Assert.Equal(speed, hit.RelativeVelocity.Y, 0.3f);
        Assert.Equal(0, hit.Point.Y, 0.05f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        // The normal points towards the object that is told: up for the box, down for the floor.
        Assert.Equal(-1, Assert.Single(floor.Collisions).Normal.Y, 0.01f);
        Assert.Equal(0.5f, bench.Body("Box").Position.Y, 0.03f);
        Assert.True(bench.Body("Box").IsAsleep);
    }

    [Fact]
    public void A_step_takes_in_what_was_moved_and_tells_of_breaks_then_collisions_then_triggers_once_all_is_placed()
    {
        using var bench = new Bench(Bench.Floor, Zone,
            "Box: { position: [10, 5], components: { Body: { gravityScale: 0 }, BoxCollider: {} } }",
            "Bar: { position: [-10, 5], components: { Body: {}, BoxCollider: {}, FixedJoint: { breakForce: 0.01 } } }");
        var box = bench["Box"].Add<Witness>(it => it.MoveTo = new Vector2(0, 0.45f));
        bench["Bar"].Add<Witness>();
        // The list is static and outlives a bench, so it is emptied before use.
        Witness.Heard.Clear();

        bench.Step();

        // The box was moved into the floor and the zone just before the step, and the solver has pushed it out.
        Assert.Equal("broke hit:Floor in:Zone", string.Join(' ', Witness.Heard));
        // The box was put at 0.45, 0.05 deep in the floor, and has no gravity, so only the solver
        // can have raised it.
        Assert.True(box.Transform.Position.Y > 0.46f);
        // Equal places show that the event came after the step's final positions were written.
        Assert.Equal(box.Transform.Position, box.PlaceWhenHit);
    }

    [Fact]
    public void A_body_switched_off_mirrored_and_switched_on_between_steps_reports_nothing()
    {
        using var bench = new Bench(Bench.Floor, RestingBox, Zone);
        var (ear, body) = (bench.Ear("Box"), bench.Body("Box"));
        bench.Step(60);
        // Sorted in descending order, so the test does not depend on which of the two was reported
        // first.
        Assert.Equal("in:Zone hit:Floor", string.Join(' ', ear.Take().Split(' ').OrderDescending()));

        body.Simulated = false;
        body.Transform.LocalScale = new Vector2(-1, 1);
        body.Simulated = true;
        bench.Step(5);
        // Meetings are compared from step to step, and the box touches the same things as before,
        // so nothing ended or began.
        Assert.Equal("", ear.Take());

        body.Simulated = false;
        bench.Step();
        Assert.Equal("left:Floor out:Zone", ear.Take());
    }

    [Fact]
    public void A_trigger_sees_whatever_is_inside_when_switched_on_and_the_exits_when_it_goes()
    {
        // Five of these lie outside the zone's own object, but only Lift and Aura are met.
        // Corner's nearest point is (2.4, 2.4), about 3.39 from the centre: outside the circle of
        // radius 3, though inside its bounding square. Unmet lies at the centre, but on a layer
        // that the zone does not meet.
        using var bench = new Bench(Bench.Floor, RestingBox, Zone,
            "Lift: { position: [2, 2], components: { Body: { type: Kinematic }, BoxCollider: {} } }",
            "Aura: { position: [-2, 2], components: { BoxCollider: { isTrigger: true } } }",
            "Corner: { position: [2.9, 2.9], components: { BoxCollider: {} } }",
            "Unmet: { layer: Backpack, components: { BoxCollider: {} } }");
        var (zone, ear) = (bench.Collider("Zone"), bench.Ear("Zone"));
        var stays = 0;
        zone.TriggerStayed += other => stays += other.Body == bench.Body("Box") ? 1 : 0;
        zone.Enabled = false;
        bench.Step(60);
        Assert.True(bench.Body("Box").IsAsleep);

        zone.Enabled = true;
        bench.Step(3);
        Assert.Equal(["in:Aura", "in:Box", "in:Floor", "in:Lift"], ear.Take().Split(' ').Order());
        // The first of the three steps reports the entry and the other two a stay, although the
        // box is asleep.
        Assert.Equal(2, stays);

        // This ear is added after the entry, so the first event it hears is the exit.
        var box = bench.Ear("Box");
        zone.Enabled = false;
        bench.Step();
        Assert.Equal(["out:Aura", "out:Box", "out:Floor", "out:Lift"], ear.Take().Split(' ').Order());
        Assert.Equal("out:Zone", box.Take());
        zone.Enabled = true;
        bench.Step();
        Assert.Equal(4, ear.Take().Split(' ').Length);
        Assert.Equal("in:Zone", box.Take());

        bench["Lift"].Destroy();
        bench.Step(2);
        Assert.Equal("out:Lift", ear.Take());

        bench["Zone"].Destroy();
        bench.Step(2);
        Assert.Equal("out:Zone", box.Take());
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_support_is_ignored_even_after_switching()
    {
        using var bench = new Bench(Bench.Floor, RestingBox);
        bench.Step(60);

        bench.Collider("Box").Ignore(bench.Collider("Floor"));
        bench.Step(5);
        // Five steps of free fall give about -0.98.
        Assert.True(bench.Body("Box").Velocity.Y < -0.5f);

        bench["Box"].IsActive = false;
        bench.Step();
        bench["Box"].IsActive = true;
        bench.Step(50);
        // The ignored pair must be remembered while the box is inactive. One second of fall takes
        // it about 4.9 down; a floor that counted again would have pushed it or held it.
        Assert.True(bench.Body("Box").Position.Y < -2);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("move")]
    [InlineData("disable")]
    public void A_sleeping_body_falls_when_its_support_goes(string how)
    {
        using var bench = new Bench(Bench.Floor, RestingBox);
        bench.Step(60);

        // Three ways to lose the support without touching the box itself, which must be woken by
        // each. The move of 30 puts the floor's left edge at x = 10, well clear of the box.
        if (how == "layer")
            bench["Floor"].Layer = Layers.IndexOf("Backpack");
        else if (how == "move")
            bench["Floor"].Transform.Position += new Vector2(30, 0);
        else
            bench.Collider("Floor").Enabled = false;
        bench.Step(50);

        Assert.True(bench.Body("Box").Position.Y < -2);
    }

    [Fact]
    public void A_change_of_surface_acts_on_a_contact_that_already_exists()
    {
        using var bench = new Bench(Bench.Floor, RestingBox,
            "Ice: { components: { BoxCollider: { enabled: false, surface: { friction: 0 } } } }");
        bench.Step(10);

        // Ice is disabled and serves only as a source for a frictionless surface. The contact with
        // the floor is already there, so its friction has to be worked out again for the box to
        // keep its speed.
        bench.Collider("Box").Surface = bench.Collider("Ice").Surface;
        bench.Body("Box").Velocity = new Vector2(2, 0);
        bench.Step(50);

        Assert.Equal(2, bench.Body("Box").Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(""), InlineData("Body: { type: Static },"), InlineData("Body: { mass: 100, gravityScale: 0 },")]
    public void A_fast_body_does_not_pass_through_a_thin_one(string body)
    {
        using var bench = new Bench(
            "Shot: { components: { Body: {}, CircleCollider: { radius: 0.05 } } }",
            $$"""Pane: { position: [3.3, 0], components: { {{body}} BoxCollider: { size: [0.05, 4] } } }""");

        // 60 × 0.02 is 1.2 a step, so without a check along the path the shot would go from 2.4 to
        // 3.6 and never overlap the pane at 3.3.
        bench.Body("Shot").Velocity = new Vector2(60, 0);
        bench.Step(10);

        // Compared with the pane's present place, because the pane that has a movable body is
        // knocked along.
        Assert.True(bench.Body("Shot").Position.X < bench["Pane"].Transform.Position.X);
    }

    [Fact]
    public void A_one_way_collider_lets_a_body_up_and_then_bears_it()
    {
        using var bench = new Bench(RestingBox,
            "Lid: { position: [0, 2], components: { BoxCollider: { size: [3, 0.2], oneWay: true } } }");
        var ear = bench.Ear("Box");

        bench.Body("Box").Velocity = new Vector2(0, 8);
        bench.Step(150);

        // At speed 8 the box would rise about 3.26, enough to clear the lid, whose top is at 2.1.
        // It comes to rest half a unit above that, and only the landing is reported, not the way
        // up.
        Assert.Equal(2.6f, bench.Body("Box").Position.Y, 0.03f);
        Assert.Equal("hit:Lid", ear.Take());
    }

    /// <summary>Moves its object in its first physics step, and writes down the events that reach it.</summary>
    private sealed class Witness : Component, ICollisionListener, ITriggerListener, IJointBreakListener
    {
        public static List<string> Heard { get; } = [];

        public Vector2? MoveTo { get; set; }

        public Vector2 PlaceWhenHit { get; private set; }

        public void OnCollision(Collision collision)
        {
            PlaceWhenHit = Transform.Position;
            Heard.Add($"hit:{collision.OtherCollider.SceneObject.Name}");
        }

        public void OnTriggerEntered(Collider other) => Heard.Add($"in:{other.SceneObject.Name}");

        public void OnJointBroken(Joint joint) => Heard.Add("broke");

        protected override void OnPhysicsStep()
        {
            // Null means stay. The place is cleared after use, so the move happens once and later
            // steps leave the object to the solver.
            if (MoveTo is { } place)
                Transform.Position = place;
            MoveTo = null;
        }
    }
}
