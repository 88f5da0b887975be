/*
 * Plays gadgets through in a headless test room and checks what they do to furniture, zombies and
 * the player. Each test builds its own game and disposes it at the end, so no state passes from
 * one to the next. The usual order is to set out targets, put the gadget in the hands with Give,
 * throw or use it, and let RunUntil advance the game towards a condition within a limit of
 * seconds.
 */
using Damageables;
using Enemies;
using Engine.Input;
using GamePhysics;
using Humans;
using World;

namespace Scenarios.Tests.Toys;

public sealed class GadgetTests(ITestOutputHelper output)
{
    [Fact]
    public void A_fire_bottle_lights_a_sofa_the_fire_spreads_and_catches_a_zombie_and_burns_out()
    {
        using var game = HeadlessGame.InTestRoom();
        var sofa = game.Spawn<FlammablePhysicsObject>("furniture/sofa", 7);
        var bookcase = game.Spawn<FlammablePhysicsObject>("furniture/bookcase", 9);
        var fridge = game.Spawn<FlammablePhysicsObject>("furniture/fridge", 10.1f);
        var farChair = game.Spawn<FlammablePhysicsObject>("furniture/chair", 15);

        game.Give("gadgets/fire-bottle");
        game.ThrowAt(new Vector2(6, 0));
        game.RunUntil(() => sofa.IsBurning, seconds: 6);
        game.RunUntil(() => bookcase.IsBurning, seconds: 10);
        // The dummy appears only once both neighbours have caught fire, between the sofa at 7 and
        // the bookcase at 9. It cannot walk, so the fire has to reach it where it stands.
        var zombie = game.Dummy(8.2f);
        game.RunUntil(() => zombie.EffectsRegistry.HasEffect("Burning", out _), seconds: 3);
        game.RunUntil(() => sofa.IsBurnedOut && bookcase.IsBurnedOut, seconds: 25);

        // The two cover different cases: the fridge stands 1.1 from the bookcase, closer than the
        // sofa did, and still must not light, while the chair is 6 away from it.
        Assert.False(fridge.IsBurning || fridge.IsBurnedOut || farChair.IsBurning || farChair.IsBurnedOut);
    }

    [Fact]
    public void A_water_bottle_puts_a_fire_out_for_good_and_its_puddle_trips_a_zombie()
    {
        using var game = HeadlessGame.InTestRoom();
        var chair = game.Spawn<FlammablePhysicsObject>("furniture/armchair", 7);
        chair.Temperature = 400;

        game.Give("gadgets/water-bottle");
        game.ThrowAt(new Vector2(6, 0));
        game.RunUntil(() => !chair.IsBurning, seconds: 4);
        // Five times the heat that was set at the start must not relight the chair, which is what
        // makes the fire out for good.
        chair.Temperature = 2000;
        Assert.False(chair.IsBurning);

        var zombie = game.Zombie(11);
        game.RunUntil(() => !zombie.Body.IsActive, seconds: 8);
        // Falling somewhere is not enough: the zombie must lie near the puddle, so a stumble
        // elsewhere on its way from 11 fails.
        Assert.Equal(game.Find<WaterPuddle>().Body.Position.X, zombie.Position.X, tolerance: 1.5f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(12)]
    public void A_bottle_breaks_however_far_it_is_thrown_but_not_when_it_drops_out_of_a_crate(float distance)
    {
        using var game = HeadlessGame.InTestRoom();
        var bottle = game.Give("gadgets/water-bottle");
        // This bottle is never thrown. It starts 1.2 up and only drops, as loot from a broken
        // crate would.
        var loot = game.Spawn<SimplePickableItem>("gadgets/fire-bottle", -5, 1.2f);

        game.ThrowAt(new Vector2(distance, 0));
        game.Run(3);

        // The expected pair comes first: the thrown bottle's body has left the simulation, the
        // dropped one's is still in it.
        Assert.Equal((false, true), (bottle.Body.Simulated, loot.Body.Simulated));
    }

    [Fact]
    public void A_thrown_bear_trap_opens_where_it_lands_and_clamps_onto_a_zombie()
    {
        using var game = HeadlessGame.InTestRoom();
        var item = game.Give("gadgets/bear-trap");
        var trap = item.Body.Require<BearTrap>();
        game.ThrowAt(new Vector2(5, 0));
        game.RunUntil(() => trap.IsSet, seconds: 5);

        var zombie = game.Zombie(10);
        game.RunUntil(() => !trap.IsSet, seconds: 8);

        Assert.True(zombie.Health.Amount <= zombie.Health.MaxValue - 50);
        // The damage alone could come from a trap that let go, so the joint must also hold one of
        // this zombie's own bodies.
        Assert.True(zombie.Body.Containce(trap.Require<Engine.Physics.FixedJoint>().ConnectedBody));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_rocket_carries_the_player_towards_the_crosshair_through_a_zombie(int side)
    {
        using var game = HeadlessGame.InTestRoom();
        var rocket = (Rocket)game.Give("gadgets/rocket");
        var zombie = game.Dummy(side * 6);
        // Zombie and crosshair are mirrored by side: for -1 they are at -6 and -9, so the flight
        // path crosses the zombie either way.
        game.AimAt(new Vector2(side * 9, 2));

        game.Press(Key.Space);
        game.RunUntil(() => rocket.IsWorking, seconds: 1);
        game.RunUntil(() => !rocket.IsWorking, seconds: 3);
        game.RunUntil(() => game.Player.IsActive, seconds: 8);

        output.WriteLine($"carried to {game.Player.Root.Position}, health {game.Player.Health.Amount}");
        // Multiplying by side folds both directions into one range: a landing at -12 with side -1
        // counts as 12.
        Assert.InRange(side * game.Player.Root.Position.X, 9, 20);
        Assert.True(zombie.Health.Amount < zombie.Health.MaxValue);
        Assert.Equal(game.Player.Health.MaxValue, game.Player.Health.Amount);
        // The flight's temporary states, immortality and the locked camera, must end soon after
        // the player is up again.
        game.RunUntil(() => !game.Player.Health.Immortal && !game.Controller.CameraMover.LockMode, seconds: 2);
    }

    [Fact]
    public void The_medical_kit_is_kept_at_full_health_and_used_up_to_heal_a_wound()
    {
        using var game = HeadlessGame.InTestRoom();
        var kit = game.Give("gadgets/medical-kit");
        game.Click("Item/Use");
        Assert.Same(kit, game.Player.Hands.Target);

        game.Player.ApplyDamage(new SimpleDamage(9, null));
        game.Run(0.5f);
        game.Click("Item/Use");

        Assert.Equal(game.Player.Health.MaxValue, game.Player.Health.Amount);
        // The used kit must be gone from its slot as well, not just from the hands.
        Assert.All(game.Controller.Backpack.Content, Assert.Null);
    }

    [Fact]
    public void A_thrown_alarm_clock_draws_a_zombie_away_until_it_gets_there()
    {
        using var game = HeadlessGame.InTestRoom();
        var clock = game.Give("gadgets/alarm-clock");
        var monsters = game.Find<EnemiesRegistry>();
        var zombie = game.Zombie(9);

        // The clock lands beyond the zombie at 9, so following it means walking away from the
        // player.
        game.ThrowAt(new Vector2(13, 0));
        game.RunUntil(() => monsters.CurrentTarget == clock, seconds: 2);
        game.RunUntil(() => monsters.CurrentTarget == monsters.DefaultTarget, seconds: 12);

        // The target could also fall back because the clock ran out; the distance shows that the
        // zombie had arrived.
        Assert.Equal(clock.Body.Position.X, zombie.Position.X, tolerance: 1.6f);
    }
}
