/*
 * Runs the player's ragdoll through standing, walking, turning, getting up, launches, parking,
 * moving and cheering, and checks that it ends upright and in one piece. Each test builds its own
 * Gym, steers it through Walk or acts on Human directly, and advances simulated time between the
 * steps. What must hold throughout is watched at the end of each frame, either by the Gym's
 * WidestJoint or by a handler that the test adds.
 */
using Engine.Physics;
using Humans;

namespace Gameplay.Tests;

public sealed class MovementTests(ITestOutputHelper output)
{
    /// <summary>
    /// A fine and a coarse time step, because joints and muscles that hold at 60 frames a second
    /// may fail at 24.
    /// </summary>
    public static TheoryData<int> FrameRates => [60, 24];

    [Theory, MemberData(nameof(FrameRates))]
    public void It_stands_for_a_minute_without_drifting(int frameRate)
    {
        using var gym = new Gym(frameRate);
        gym.Game.Run(1);
        // Taken after a second of settling, so that the first sag onto the floor does not count as
        // drift.
        var start = gym.Hips;

        gym.Game.Run(60);

        var drift = Vector2.Distance(start, gym.Hips);
        output.WriteLine($"{frameRate} fps: drift over 60 s {drift:0.00000}");
        Assert.True(gym.IsUpright);
        Assert.InRange(drift, 0, 0.05f);
    }

    [Theory]
    [InlineData(60, 1), InlineData(60, -1), InlineData(24, 1), InlineData(24, -1)]
    public void It_walks_either_way_at_a_fair_pace_and_stops_soon(int frameRate, float side)
    {
        using var gym = new Gym(frameRate);
        gym.Game.Run(1);
        gym.Walk.Move(new Vector2(side, 0));
        // One second to get up to speed, which is left out of the measured paces.
        gym.Game.Run(1);

        var speeds = new List<float>();
        for (var second = 0; second < 6; second++)
        {
            var before = gym.Hips.X;
            gym.Game.Run(1);
            // Multiplying by the side makes the pace positive both ways: from 0 to -3 with side -1
            // gives 3, while walking the wrong way gives a negative pace and fails.
            speeds.Add((gym.Hips.X - before) * side);
        }

        var released = gym.Hips.X;
        gym.Walk.StopMove();
        gym.Game.Run(3);
        var stop = MathF.Abs(gym.Hips.X - released);
        var paces = string.Join(" ", speeds.Select(speed => speed.ToString("0.00")));
        output.WriteLine($"{frameRate} fps, side {side}: speeds {paces}, stops in {stop:0.00}");
        Assert.All(speeds, speed => Assert.InRange(speed, 2, 4));
        Assert.InRange(stop, 0, 1.5f);
        Assert.True(gym.IsUpright);
        Assert.Equal(100, gym.Human.Health.Amount);
    }

    [Theory]
    [InlineData(60, "standing"), InlineData(60, "walking"), InlineData(60, "limp")]
    [InlineData(24, "standing"), InlineData(24, "walking"), InlineData(24, "limp")]
    public void It_turns_round_a_hundred_times_in_one_piece(int frameRate, string state)
    {
        using var gym = new Gym(frameRate);
        if (state == "limp")
            gym.Human.Deactivate();
        gym.Game.Run(2);

        for (var turn = 0; turn < 100; turn++)
        {
            if (state == "walking")
                gym.Walk.Move(turn % 2 == 0 ? Vector2.Left : Vector2.Right);
            else
                gym.Human.SetLookDirection(turn % 2 == 0 ? LookDirection.Left : LookDirection.Right);
            // Random pauses let the next turn come at any stage of the one before, from 0.05 s,
            // when it has barely begun, to 0.9 s.
            gym.Game.Run(Chance.Range(0.05f, 0.9f));
        }

        output.WriteLine($"{frameRate} fps, {state}: widest joint {gym.WidestJoint:0.0000}");
        // WidestJoint keeps its maximum since the Gym was built, so one check here covers all the
        // turns.
        Assert.InRange(gym.WidestJoint, 0, 0.1f);
        gym.Walk.StopMove();
        // The limp case was deactivated at the start and needs this call to get its muscles back
        // before it can stand.
        gym.Human.StendUp();
        gym.Game.Run(3);
        Assert.True(gym.IsUpright);
        Assert.Equal(100, gym.Human.Health.Amount);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_gets_up_after_each_of_a_hundred_blows(int frameRate)
    {
        using var gym = new Gym(frameRate);
        var slowest = 0f;
        for (var blow = 0; blow < 100; blow++)
        {
            // The cast alternates between the direction values 0 and 1, so that it is knocked down
            // facing either way.
            gym.Human.SetLookDirection((LookDirection)(blow % 2));
            gym.Game.Run(0.3f);
            // KnockDown heals before it strikes, so a hundred blows do not add up to a death.
            gym.KnockDown();
            gym.Game.RunUntil(() => gym.Human.IsActive, seconds: 3);
            // Its muscles are on again but it still lies, which proves that the blow felled it and
            // that the time measured next is spent getting up.
            Assert.False(gym.IsUpright);

            var upAfter = float.PositiveInfinity;
            // Counts 2.5 s in frames: 150 at 60 frames a second, 60 at 24. The loop runs on after
            // the first upright frame, so a body that rises and topples again fails the check
            // below.
            for (var frame = 1; frame <= 2.5f * frameRate; frame++)
            {
                gym.Game.RunFrames(1);
                // Only the first upright frame is kept: frame 45 at 60 frames a second gives 0.75
                // s.
                if (float.IsInfinity(upAfter) && gym.IsUpright)
                    upAfter = frame / (float)frameRate;
            }

            Assert.True(gym.IsUpright, $"still down after blow {blow}");
            slowest = MathF.Max(slowest, upAfter);
        }

        output.WriteLine($"{frameRate} fps: 100 of 100 up, the slowest {slowest:0.00} s after its muscles came on");
    }

    [Fact]
    public void Turning_while_getting_up_neither_buries_nor_launches_it()
    {
        using var gym = new Gym();
        // Both handlers run at the end of each frame, so a brief launch or a part pushed through
        // the floor fails even if the ragdoll recovers later.
        gym.Game.FrameEnded += () => Assert.InRange(gym.Hips.Y, 0, 1.6f);
        gym.Game.FrameEnded += () => Assert.All(gym.Parts, part => Assert.True(part.Rigidbody.WorldCenter.Y > -0.3f));

        for (var turn = 0; turn < 12; turn++)
        {
            gym.Human.Stun(2);
            // Moves the turn through the phases of getting up: it comes 0.05 s after the 2 s stun
            // on the first pass and 0.82 s after it on the twelfth.
            gym.Game.Run(2.05f + turn * 0.07f);
            gym.Human.SetLookDirection(turn % 2 == 0 ? LookDirection.Left : LookDirection.Right);
            gym.Game.Run(2.5f);
            Assert.True(gym.IsUpright);
        }
    }

    [Fact]
    public void A_stick_held_through_a_stun_walks_on_afterwards()
    {
        using var gym = new Gym();
        gym.Walk.StartMoveToRight();
        gym.Game.Run(1);
        gym.Human.Stun(1);
        // Covers the stun of 1 s and leaves 2 s to rise and regain speed. The walk is not started
        // again, so the earlier command must have outlived the stun.
        gym.Game.Run(3);

        var before = gym.Hips.X;
        gym.Game.Run(1);

        Assert.InRange(gym.Hips.X - before, 2, 4);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_hatchs_launch_carries_its_feet_above_the_next_storey(int frameRate)
    {
        using var gym = new Gym(frameRate);
        gym.Game.Run(1);
        var lowest = 0f;
        // Takes the lowest collider edge in each frame and keeps the highest such value, so the
        // result is how far the whole body cleared the ground at its peak, not how high its head
        // got.
        gym.Game.FrameEnded += () => lowest = MathF.Max(lowest, gym.Parts.Min(part => part.Colliders[0].Bounds.Min.Y));

        foreach (var part in gym.Human.Spine.Parts)
            part.Rigidbody.Velocity = new Vector2(0, 15);
        gym.Game.Run(2);

        output.WriteLine($"{frameRate} fps: its lowest part rises to {lowest:0.00}");
        Assert.InRange(lowest, 4.3f, 20);
    }

    [Fact]
    public void However_short_a_launch_falls_it_never_gets_stuck_in_a_trap_door()
    {
        using var gym = new Gym(files: ("templates/lid.yaml", """
            layer: Ground
            components: { BoxCollider: { size: [20, 0.2], offset: [0, 3.9], oneWay: true } }
            """));
        gym.Game.Place("lid");
        // Keeps the repeated falls from hurting or killing it, since only where it comes to rest
        // matters here.
        gym.Human.Health.Immortal = true;
        var storeys = new HashSet<int>();

        // Goes from 11 to 15 in steps of 0.25, which a float holds exactly, so 15 itself is tried
        // too.
        for (var speed = 11f; speed <= 15; speed += 0.25f)
        {
            gym.Human.SetPosition(new Vector2(0, Gym.HipHeight));
            gym.Game.Run(0.5f);
            foreach (var part in gym.Human.Spine.Parts)
                part.Rigidbody.Velocity = new Vector2(0, speed);
            gym.Game.Run(3);

            // The lid's top is at 4, so standing on the floor gives 1.06 and standing on the lid
            // 5.06, and both leave 1.06. A body stuck halfway through leaves another remainder.
            Assert.Equal(Gym.HipHeight, gym.Hips.Y % 4, 0.1f);
            storeys.Add((int)(gym.Hips.Y / 4));
        }

        // Both storeys must turn up, which proves that the range of speeds includes launches that
        // fall back and launches that land on the lid.
        Assert.Equal([0, 1], storeys);
    }

    [Fact]
    public void It_stays_in_one_piece_while_it_is_parked_in_mid_stride()
    {
        using var gym = new Gym();
        gym.Walk.StartMoveToLeft();
        gym.Game.Run(1);

        gym.Human.SetPhysicsBodyType(BodyType.Kinematic);
        gym.Game.Run(0.8f);
        // The walk is stopped while the bodies are kinematic, so the stride that was frozen has to
        // be resolved once they are dynamic again.
        gym.Walk.StopMove();
        gym.Game.Run(1);
        gym.Human.SetPhysicsBodyType(BodyType.Dynamic);
        gym.Game.Run(1);

        Assert.True(gym.IsUpright);
        Assert.InRange(gym.WidestJoint, 0, 0.1f);
    }

    [Fact]
    public void It_is_carried_to_another_place_in_one_piece_unless_it_is_held()
    {
        using var gym = new Gym();
        gym.Game.Run(1);

        gym.Human.SetPosition(new Vector2(30, Gym.HipHeight));
        gym.Game.Run(1);
        Assert.Equal(30, gym.Hips.X, 0.1f);
        Assert.True(gym.IsUpright);
        Assert.InRange(gym.WidestJoint, 0, 0.05f);

        var head = gym.Human.Spine.Head;
        // Binding the head counts as being held. The move to x 0 must then be ignored, which
        // leaves the hips at 30.
        head.BindWith(head.Rigidbody, head.Require<Hinge>());
        gym.Human.SetPosition(Vector2.Up);
        Assert.Equal(30, gym.Hips.X, 0.1f);
    }

    [Theory]
    [InlineData(LookDirection.Right), InlineData(LookDirection.Left)]
    public void It_cheers_with_both_hands_overhead_and_can_stand_again(LookDirection direction)
    {
        using var gym = new Gym();
        gym.Human.SetLookDirection(direction);
        gym.Human.SetPosition(new Vector2(7, Gym.HipHeight));
        gym.Game.Run(1);
        var (animator, hands, head) = (gym.Human.Require<HumanAnimator>(), gym.Human.Hands, gym.Human.Spine.Head);

        animator.Play("Win");
        // Both hands must be 0.3 above the head in the same frame; one after the other is not
        // enough.
        gym.Game.RunUntil(
            () => new[] { hands.Left, hands.Right }
                .All(arm => arm.Hand.Transform.Position.Y > head.Transform.Position.Y + 0.3f),
            seconds: 3);
        Assert.Equal(7, gym.Hips.X, 0.1f);

        animator.Stop();
        // Stopping the animation is not enough for the last check: physics has to carry the body
        // again before it can stand by its own muscles.
        gym.Human.DisablePhysics(false);
        gym.Game.Run(2);
        Assert.True(gym.IsUpright);
        Assert.InRange(gym.WidestJoint, 0, 0.1f);
    }
}
