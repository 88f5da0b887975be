/*
 * Checks that joints hold, break, wait and stay finite in awkward positions. Each test describes
 * bodies and joints as text, lets the Bench connect them by relative path, and then steps and
 * measures anchors, positions or speeds. The expected numbers follow from a gravity of 9.81 and
 * steps of 0.02 seconds.
 */
namespace Engine.Physics.Tests;

public sealed class JointTests
{
    [Fact]
    public void A_jointed_chain_stays_whole_when_it_is_mirrored_and_moved()
    {
        using var bench = new Bench("""
            Post:
              angle: 90
              components: { Body: { type: Kinematic } }
              children:
                Upper:
                  position: [1, 0.3]
                  angle: -60
                  components:
                    Body: {}
                    BoxCollider: { size: [1, 0.1], offset: [0.5, 0.1] }
                    Hinge: { connectedBody: .., useLimits: true, limits: [-10, 40] }
                  children:
                    Lower:
                      position: [1, 0.1]
                      angle: -20
                      components:
                        Body: {}
                        BoxCollider: { size: [1, 0.1], offset: [0.5, 0] }
                        FixedJoint: { connectedBody: .., anchor: [0.5, 0.05] }
            """);
        var (post, hinge) = (bench["Post"].Transform, bench["Upper"].Require<Hinge>());
        var tip = bench["Lower"].Transform;
        bench.Step(100);
        // The far end of the lower bar, measured once the chain hangs still and before the post
        // moves from the origin.
        var reach = tip.ToWorld(Vector2.Right);

        for (var turn = 1; turn <= 21; turn++)
        {
            // Mirroring reverses the sense of an angle, so the limits change sign along with it:
            // -10 and 40 are passed on as 10 and -40. The whole turns added to the angle leave the
            // direction as it was, but a joint that compared raw angles would see a jump of 360.
            post.LocalScale *= new Vector2(1, -1);
            post.Place(new Vector2(turn, 0), 90 + turn * 360);
            hinge.Limits = new AngleLimits(-hinge.Limits.Min, -hinge.Limits.Max);
            bench.Step(3);
            // The two anchors of a joint should coincide in the world, so their distance is how
            // far it has been pulled apart.
            Assert.All(bench.Root.GetAllInChildren<LinkJoint>(), joint =>
                Assert.InRange(Vector2.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor), 0, 0.02f));
        }

        bench.Step(100);
        // After an odd number of flips the chain hangs mirrored. The post stands at 90 degrees, so
        // its local y runs along the world's x, and reach.X is counted backwards from the post's
        // new place at 21.
        Assert.InRange(Vector2.Distance(new Vector2(21 - reach.X, reach.Y), tip.ToWorld(Vector2.Right)), 0, 0.05f);
    }

    // The bar weighs 9.81 and its centre is 2 from the joint.
    [Theory]
    [InlineData("breakTorque: 15", true)]
    [InlineData("breakForce: 8", true)]
    [InlineData("breakTorque: 25, breakForce: 15", false)]
    public void A_joint_breaks_by_force_or_by_torque(string strength, bool breaks)
    {
        using var bench = new Bench($$"""
            Bar:
              components: { Body: {}, BoxCollider: { size: [4, 0.2], offset: [2, 0] }, FixedJoint: { {{strength}} } }
            """);
        var ear = bench.Ear("Bar");

        // The bar pulls with a force of 9.81 and a torque of 9.81 × 2 = 19.62. That exceeds 15 and
        // 8 in the first two cases, and stays below both 25 and 15 in the last.
        bench.Step(50);

        Assert.Equal(breaks ? "broke" : "", ear.Take());
        // A broken joint is removed from its object, not just switched off.
        Assert.Equal(breaks, bench["Bar"].Get<Joint>() is null);
        Assert.Equal(breaks, bench.Body("Bar").Position.Y < -1);
    }

    [Fact]
    public void A_joint_waits_for_a_body_that_is_switched_off_and_lets_go_of_one_that_is_destroyed()
    {
        using var bench = new Bench(
            "Hook: { components: { Body: { type: Static } } }",
            """
            Weight:
              position: [0, -1]
              components: { Body: {}, DistanceJoint: { connectedBody: ../Hook, distance: 2, slack: true } }
            """);
        var weight = bench.Body("Weight");

        // The joint has nothing to hold to for five steps, and must take hold again by itself once
        // the hook is back.
        bench.Body("Hook").Simulated = false;
        bench.Step(5);
        bench.Body("Hook").Simulated = true;
        bench.Step(100);
        // The weight starts one unit below the hook and slack lets it fall until the distance of 2
        // is used up. Without the joint, two seconds would take it nearly 20 down.
        Assert.Equal(-2, weight.Position.Y, 0.02f);

        bench["Hook"].Destroy();
        bench.Step(50);
        // The weight falls freely for a second, from -2 to about -6.9.
        Assert.True(weight.Position.Y < -4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_bodies_tied_in_one_spot_against_a_wall_stay_finite(bool slack)
    {
        // A drop of a spill poured on top of the last one, in a corner that neither can leave.
        const string Drop = "Body: { mass: 0.2, fixedAngle: true }, CircleCollider: { radius: 0.2 }";
        // Both drops have the same centre, so the line between them has no direction and its
        // length is zero; dividing by that length would give NaN. They also touch the floor and
        // the wall, whose face is at x = 0.
        using var bench = new Bench(
            Bench.Floor,
            "Wall: { position: [-0.5, 1], components: { BoxCollider: { size: [1, 2] } } }",
            $"Drop: {{ position: [0.2, 0.2], components: {{ {Drop} }} }}",
            $$"""
            Next:
              position: [0.2, 0.2]
              components:
                { {{Drop}}, DistanceJoint: { connectedBody: ../Drop, distance: 0.42, slack: {{(slack ? "true" : "false")}} } }
            """);

        for (var step = 0; step < 20; step++)
        {
            // Set anew before each step, so the push into the wall goes on however the solver
            // answers.
            bench.Body("Next").Velocity = new Vector2(-3, 0);
            bench.Step(1);
        }

        Assert.All(new[] { "Drop", "Next" }, name => Assert.True(float.IsFinite(bench.Body(name).Position.X)));
    }

    [Fact]
    public void A_target_beyond_the_longest_stretch_pulls_no_faster()
    {
        using var bench = new Bench(
            "Box: { components: { Body: {}, BoxCollider: {}, TargetJoint: { maxForce: 1e9, maxStretch: 1 } } }");

        // With this much force allowed, only the limit on stretch can hold back the speed. The
        // lower bound below shows that the joint does pull.
        bench["Box"].Require<TargetJoint>().Target = new Vector2(500, 0);
        bench.Step(50);

        Assert.InRange(bench.Body("Box").Velocity.X, 5, 20);
    }

    [Fact]
    public void A_target_joint_of_unlimited_force_wakes_its_body_and_brings_it_to_the_target()
    {
        using var bench = new Bench(
            Bench.Floor, "Box: { position: [0, 0.52], components: { Body: { mass: 50 }, BoxCollider: {} } }");
        bench.Step(60);

        var joint = bench["Box"].Add<TargetJoint>();
        (joint.Anchor, joint.MaxForce, joint.Target) = (new Vector2(0, 0.5f), float.MaxValue, new Vector2(3, 4));
        bench.Step(100);

        Assert.InRange(Vector2.Distance(joint.WorldAnchor, joint.Target), 0, 0.05f);
    }
}
