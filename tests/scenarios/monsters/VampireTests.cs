/*
 * The vampire switches between a flying bat and a walking human, and these scenarios check where
 * and when it does so, what it carries and where it may go. They watch its form, state and
 * position while time runs, and two of them force a state to reach the wanted situation sooner.
 * StealCrate prepares the crate stories by running until a bat holds a crate in the air.
 */
using Enemies;
using Engine.Physics;
using Form = Enemies.VampireController.Form;

namespace Scenarios.Tests;

public sealed class VampireTests
{
    [Fact]
    public void It_lands_behind_the_player_and_takes_off_again_when_badly_hurt()
    {
        using var game = HeadlessGame.InTestRoom();
        var vampire = game.Summon<VampireController>("vampire", x: 10);
        game.Run(4.9f);
        Assert.Equal(Form.Bat, vampire.CurrentForm);
        Assert.IsType<VampireController.RandomFlight>(vampire.StateMachine.CurrentState);

        game.RunUntil(() => vampire.CurrentForm == Form.Human, seconds: 16);
        // It was summoned at 10, so it has crossed the middle of the room before landing.
        Assert.InRange(vampire.Position.X, -5, -3);

        game.Run(0.5f);
        vampire.Wound(0.3f);
        game.RunUntil(() => vampire.CurrentForm == Form.Bat, seconds: 4);

        game.RunUntil(() => game.Player.IsHolded, seconds: 25);
    }

    [Fact]
    public void It_steals_a_crate_and_throws_it_at_the_player_under_a_low_ceiling()
    {
        using var game = Staging.InHouse();
        game.Player.SetPosition(new Vector2(19, 1.1f));

        // A throw can be harmless, but none may land on the storey above.
        for (var throws = 0; throws < 4 && game.Player.Health.IsAlive; throws++)
        {
            // Each round brings a new vampire and new crates, and the last thrower is dead by
            // then.
            var (vampire, crate) = StealCrate(game);
            game.RunUntil(() => vampire.StateMachine.CurrentState is not VampireController.CatchBoxAndThrow);
            // Killing the vampire as soon as it leaves the catching state keeps it from attacking
            // while the crate is followed for two seconds.
            vampire.Wound(1);
            game.Run(2);
            // A crate may have been broken by the throw, so its position is read only while it
            // exists. The upper floor is at 4.
            Assert.False(crate.Exists() && crate.Position.Y > 3);
        }

        Assert.True(game.Player.Health.Amount < 100);
    }

    [Fact]
    public void A_bat_killed_in_flight_drops_its_crate_onto_the_floor()
    {
        using var game = HeadlessGame.InTestRoom();
        var (vampire, crate) = StealCrate(game);

        vampire.Wound(1);
        game.Run(3);

        Assert.InRange(crate.Position.Y, -0.1f, 1);
    }

    [Fact]
    public void It_guards_the_exit_once_the_player_has_the_key_and_attacks_there()
    {
        using var game = Staging.InHouse();
        game.Player.SetPosition(new Vector2(24, 1.1f));
        var vampire = game.Summon<VampireController>("vampire", x: 20);
        game.Run(1);

        game.Give("items/exit-key");
        game.RunUntil(() => vampire.CurrentForm == Form.Human, seconds: 15);
        game.Run(8);
        // This is the upper storey near its left end, while the player waits far off at 24 on the
        // ground floor.
        Assert.InRange(vampire.Position.X, 0, 3.5f);
        Assert.InRange(vampire.Position.Y, 4.8f, 5.3f);

        game.Player.SetPosition(new Vector2(4.5f, 5.1f));
        game.RunUntil(() => game.Player.IsHolded, seconds: 8);
    }

    [Fact]
    public void One_that_changes_form_inside_a_floor_stands_on_it_and_attacks()
    {
        using var game = Staging.InHouse();
        game.Player.SetPosition(new Vector2(24, 5.1f));
        var vampire = game.Summon<VampireController>("vampire", x: 20, y: 2.55f);

        // Forcing the state makes the bat change form at once, at 2.55, between the storeys.
        vampire.StateMachine.ChanngeState<VampireController.MoveToTarget>();

        game.RunUntil(() => game.Player.IsHolded, seconds: 8);
    }

    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(26, 5.1f)]
    public void The_bat_never_leaves_the_building(float playerX, float playerY)
    {
        using var game = Staging.InHouse();
        game.Player.Health.Immortal = true;
        game.Player.SetPosition(new Vector2(playerX, playerY));
        foreach (var x in new[] { 3, 8, 23, 26 })
            game.Spawn<Body>("loot/crate", x, playerY - 0.6f);
        var inside = new Rect(new Vector2(0, 0), new Vector2(30, 7.64f));
        var vampires = Enumerable.Range(0, 4).Select(i => game.Summon<VampireController>("vampire", 3 + i)).ToList();

        // The wait is meant to run out: false means that for 40 seconds no vampire was outside the
        // rectangle.
        Assert.False(game.TryRunUntil(() => vampires.Exists(vampire => !inside.Contains(vampire.Position)), 40));
    }

    /// <summary>
    /// Lays four crates to the left of the player and summons the vampire above the farthest, so
    /// with the player at 19 they lie at 17, 15, 13 and 11. Returns once one is held higher than
    /// 1.5.
    /// </summary>
    private static (VampireController Vampire, Body Crate) StealCrate(HeadlessGame game)
    {
        game.RunFrames(2);
        var x = game.Player.Root.Position.X;
        foreach (var behind in new[] { 2, 4, 6, 8 })
            game.Spawn<Body>("loot/crate", x - behind, 0.5f);
        var vampire = game.Summon<VampireController>("vampire", x - 8);
        var claws = vampire.GetInChildren<BatVampireController>()!.Require<Hinge>();

        // One that sets out to land before it has got a crate is sent up again.
        game.RunUntil(() =>
        {
            if (vampire.StateMachine.CurrentState is VampireController.MoveToTargetBack)
                vampire.StateMachine.ChanngeState<VampireController.RandomFlight>();
            // The hinge is asked first whether it is enabled, as the connected body is read only
            // while something is held.
            return claws.Enabled && claws.ConnectedBody!.Position.Y > 1.5f;
        }, seconds: 120);

        return (vampire, claws.ConnectedBody!);
    }
}
