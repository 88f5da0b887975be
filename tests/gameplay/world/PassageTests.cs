/*
 * Sends a player through the doors, hatch, ventilation-like network and elevator of the test
 * house, and checks where he ends up, what he holds and whether he can still move. The tests put
 * or walk him to a passage with the helpers of TestHouse, press keys as a person would or call the
 * controller where the timing must be exact, and let enough time pass for the trip. Many end in
 * AssertStandingUnhurt, which needs the player to have come to rest first.
 */
using Engine.Input;
using Engine.Physics;
using Humans;
using World;

namespace Gameplay.Tests;

public sealed class PassageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees doors, items or
    /// damage left by another.
    /// </summary>
    private readonly HeadlessGame _game = TestHouse.Enter();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_door_takes_the_player_upstairs_and_back_with_what_he_holds()
    {
        var bat = _game.Give("weapons/bat");
        _game.WalkUntil(Key.A, () => _game.CanPress("Moves/Door"));

        foreach (var storey in new[] { 1, 0 })
        {
            _game.Press(Key.W);
            // The second press comes while the first trip is under way. It must not send him back,
            // so he still has to arrive exactly one storey away.
            _game.Press(Key.W);
            _game.Run(1.5f);

            AssertStandingUnhurt(storey);
            Assert.Equal(TestHouse.Doors, _game.PlayerX, 0.7f);
            Assert.Same(bat, _game.Player.Hands.Target);
            // Holding the bat is not enough: its body has to have made the trip too, and not be
            // left on the other storey.
            Assert.Equal(storey, TestHouse.StoreyOf(bat.Body.Position));
        }

        _game.WalkUntil(Key.D, () => !_game.CanPress("Moves/Door"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.5f)]
    [InlineData(0.5f)]
    public void The_hatch_throws_the_player_up_a_storey_and_closes_under_him(float offCentre)
    {
        _game.PutPlayer(TestHouse.Hatch + offCentre);

        _game.Press(Key.W);
        _game.Run(3);

        AssertStandingUnhurt(storey: 1);
        // From beyond 14.5 back to below 9.5 he crosses the hatch at 12, and one still open would
        // let him fall to storey 0.
        _game.WalkUntil(Key.D, () => _game.PlayerX > TestHouse.Hatch + 2.5f);
        _game.WalkUntil(Key.A, () => _game.PlayerX < TestHouse.Hatch - 2.5f);
        AssertStandingUnhurt(storey: 1);
    }

    [Theory]
    [InlineData("weapons/bat")]
    [InlineData("weapons/fire-axe")]
    [InlineData("weapons/sledgehammer")]
    [InlineData("guns/rpg")]
    [InlineData("items/bowling-ball")]
    public void The_hatch_takes_a_running_player_up_whatever_he_carries(string item)
    {
        _game.Give(item);
        // The walk ends as soon as the door button is offered, and W follows at once, so he enters
        // the hatch still in motion.
        _game.WalkUntil(Key.D, () => _game.CanPress("Moves/Door"));

        _game.Press(Key.W);
        _game.Run(3);

        AssertStandingUnhurt(storey: 1);
    }

    [Fact]
    public void A_launch_that_falls_short_does_not_leave_the_player_hanging_by_his_weapon()
    {
        // Keeps the falls of earlier rounds from ending the later ones. Only his height is judged
        // here.
        _game.Player.Health.Immortal = true;
        _game.Give("weapons/fire-axe");
        // Steps of 0.25 are exact in binary, so the loop makes 21 launches and includes 15 itself.
        for (var speed = 10f; speed <= 15; speed += 0.25f)
        {
            _game.PutPlayer(TestHouse.Hatch);
            _game.Press(Key.Space);
            foreach (var part in _game.Player.Spine.Parts)
                part.Rigidbody.Velocity = new Vector2(0, speed);
            _game.Run(4);

            // The remainder is his height above the floor of whichever storey he is on. Standing
            // at 1.05 or at 5.05 gives about 1.05 and passes, while hanging at 3 fails.
            Assert.InRange(_game.Player.Root.Position.Y % 4, 0, 1.3f);
        }
    }

    [Fact]
    public void A_hatch_that_has_closed_by_itself_launches_nobody()
    {
        // The hatch is set off without the player standing on it, and 3.2 s pass before he walks
        // over it.
        _game.Find<Hatch>().Relocate(_game.Player);
        _game.Run(3.2f);

        _game.WalkUntil(Key.D, () => _game.PlayerX > TestHouse.Hatch + 2);

        AssertStandingUnhurt(storey: 0);
    }

    /// <summary>
    /// The cases go round a ring of four doors: west below, east below, east above, west above.
    /// From west below, two steps with D reach east above, and one with A wraps back to west above.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 1, TestHouse.EastNetworkDoors, 0)]
    [InlineData(Key.D, 2, TestHouse.EastNetworkDoors, 1)]
    [InlineData(Key.A, 1, TestHouse.WestNetworkDoors, 1)]
    public void The_player_hides_in_the_network_steps_round_it_and_comes_out_armed(
        Key way, int steps, float x, int storey)
    {
        var bat = _game.Give("weapons/bat");
        _game.PutPlayer(TestHouse.WestNetworkDoors);

        _game.Press(Key.W);
        _game.Run(1);
        Assert.False(_game.Controller.IsAvailableToAttack);
        for (var step = 0; step < steps; step++)
        {
            _game.Press(way);
            // Time for one step to finish before the next key press.
            _game.Run(0.6f);
        }

        _game.Press(Key.W);
        _game.Run(1.5f);

        AssertStandingUnhurt(storey);
        Assert.Equal(x, _game.PlayerX, 0.5f);
        Assert.Same(bat, _game.Player.Hands.Target);
        Assert.True(_game.CanPress("Moves/Door"));
    }

    [Fact]
    public void An_item_taken_from_the_backpack_inside_the_network_offers_its_buttons_only_outside()
    {
        var brick = _game.Spawn<IHumanPickableItem>("items/brick", TestHouse.WestNetworkDoors, 1);
        // Slots count from 0 and keys from 1, so slot 1 answers to Digit2 below.
        _game.Controller.Backpack.Set(1, brick, out _);
        _game.PutPlayer(TestHouse.WestNetworkDoors);
        _game.Press(Key.W);
        _game.Run(1);

        _game.Press(Key.Digit2);
        _game.Run(0.5f);
        Assert.Same(brick, _game.Player.Hands.Target);
        Assert.False(_game.CanPress("Item/Drop"));

        _game.Press(Key.W);
        _game.Run(1.5f);
        Assert.Same(brick, _game.Player.Hands.Target);
        Assert.True(_game.CanPress("Item/Drop"));
    }

    [Fact]
    public void A_player_whose_item_blew_up_inside_the_network_comes_out_empty_handed()
    {
        var dynamite = _game.Give("explosives/dynamite");
        _game.PutPlayer(TestHouse.WestNetworkDoors);
        _game.Press(Key.W);
        _game.Run(1);

        dynamite.Remove();
        _game.Press(Key.W);
        _game.Run(1.5f);

        Assert.False(_game.Player.Hands.HasItem);
        // Walking two units away shows that he has control again, not just that his hands are
        // empty.
        _game.WalkUntil(Key.A, () => _game.PlayerX < TestHouse.WestNetworkDoors - 2);
    }

    [Fact]
    public void Getting_out_while_still_going_in_does_not_leave_the_player_frozen()
    {
        _game.PutPlayer(TestHouse.WestNetworkDoors);

        _game.Controller.UseDoor();
        _game.RunFrames(2);
        // Two frames after UseDoor he is still on his way in. This early request must not spoil
        // the later, ordinary click on the way out.
        _game.Controller.GetOutPassage();
        _game.Run(1);
        _game.Click("Moves/GetOut");
        _game.Run(1);

        // A body left in any other type would not answer to forces, which is what being frozen
        // means here.
        Assert.Equal(BodyType.Dynamic, _game.Player.Spine.Head.Rigidbody.Type);
        _game.WalkUntil(Key.A, () => _game.PlayerX < TestHouse.WestNetworkDoors - 2);
    }

    [Fact]
    public void The_player_rides_the_elevator_up_gets_off_and_rides_it_down_again()
    {
        _game.PutPlayer(TestHouse.Elevator - 5);

        foreach (var storey in new[] { 1, 0 })
        {
            _game.WalkUntil(Key.D, () => _game.PlayerX > TestHouse.Elevator - 0.2f);
            _game.Run(4);
            AssertStandingUnhurt(storey);

            // He has to leave the cabin before the next round, because it is walking in again that
            // starts the ride down.
            _game.WalkUntil(Key.A, () => _game.PlayerX < TestHouse.Elevator - 4);
            _game.Run(1);
            AssertStandingUnhurt(storey);
        }
    }

    [Fact]
    public void Running_at_the_empty_shaft_calls_the_elevator_instead_of_falling_in()
    {
        var moves = new List<bool>();
        _game.Find<Elevator>().MoveStarted += moves.Add;
        _game.PutPlayer(TestHouse.Elevator - 7, storey: 1);

        // The key stays down until the second move starts: the first brings the cabin up to him,
        // the second carries him down to storey 0.
        _game.WalkUntil(Key.D, () => moves.Count == 2);
        _game.Run(3);

        Assert.Equal([true, false], moves);
        AssertStandingUnhurt(storey: 0);
    }

    private void AssertStandingUnhurt(int storey)
    {
        // A standing player's root is 1.05 above his floor, so storey 1 expects 5.05, give or take
        // 0.25.
        Assert.Equal(4 * storey + 1.05f, _game.Player.Root.Position.Y, 0.25f);
        Assert.Equal(100, _game.Player.Health.Amount);
    }
}
