/*
 * Explosives are set off here by bullets, fire, other blasts, a timer, a footstep and a remote
 * control, and the scenarios check what goes off, when, and how far bodies fly. Objects are laid
 * out along the floor so that one event has to reach the next, and the order of spawning, throwing
 * and waiting is part of each set-up. Distances are judged by wide ranges, and two scenarios write
 * the measured positions to the test output to help when a range is missed.
 */
using Damageables;
using Engine.Input;
using Engine.Physics;
using GamePhysics;
using Humans;
using World;

namespace Scenarios.Tests.Toys;

public sealed class ExplosionTests(ITestOutputHelper output)
{
    [Fact]
    public void A_bullet_spills_a_canister_a_bottle_lights_the_fuel_and_the_barrel_at_its_end_throws_the_zombies()
    {
        using var game = HeadlessGame.InTestRoom();
        // The chain runs from left to right: canister at 7, barrel at 9.6, dummies at 11.2 and 12.
        var canister = game.Spawn<FuelCanister>("explosives/canister", 7, 0.35f);
        var barrel = game.Spawn<DamageableDetonator>("explosives/barrel", 9.6f);
        Human[] zombies = [game.Dummy(11.2f), game.Dummy(12f)];

        game.Give("guns/pistol");
        game.AimAt(canister.Transform.Position);
        game.FireOnce();
        game.Run(3);
        var fuel = game.Find<FlammableLiquid>();
        // The bullet must only spill the fuel, or the bottle would have nothing to prove.
        Assert.False(fuel.IsBurning);

        game.Give("gadgets/fire-bottle");
        // The bottle is aimed at the leftmost part of the fuel, the end away from the barrel, so
        // the fire has to travel along it.
        game.ThrowAt(new Vector2(fuel.AllParts().Min(part => part.Body.Position.X), 0));
        game.RunUntil(() => fuel.IsBurning, seconds: 5);
        Assert.False(barrel.Acivated);
        game.RunUntil(() => barrel.IsGone, seconds: 8);
        game.Run(1.5f);

        output.WriteLine(string.Join(' ', zombies.Select(zombie => zombie.Root.Position)));
        Assert.All(zombies, zombie => Assert.True(zombie.Health.IsDead));
        Assert.All(zombies, zombie => Assert.InRange(zombie.Root.Position.X, 15, 20));
    }

    [Fact]
    public void Twenty_barrels_go_off_one_from_another_and_leave_every_body_finite_and_inside_the_room()
    {
        using var game = HeadlessGame.InTestRoom();
        // Integer division puts the barrels in pairs: 0 and 1 stand at 19.4, one above the other,
        // and 18 and 19 at 19.4 - 9 * 1.3 = 7.7.
        var barrels = Enumerable.Range(0, 20)
            .Select(i => game.Spawn<DamageableDetonator>("explosives/barrel", 19.4f - i / 2 * 1.3f, i % 2 * 1.13f))
            .ToList();
        foreach (var x in new[] { 9.6f, 13.5f, 18.7f })
        {
            game.Dummy(x);
            game.Spawn<IGameObject>("furniture/chair", x - 1.2f, 2.3f);
            game.Spawn<IGameObject>("items/can", x + 0.6f, 2.5f);
        }

        game.Run(1);
        // Hooked up after a second of settling, then checked at the end of every frame. A position
        // that is not a number fails too, because every comparison with it is false.
        game.FrameEnded += () => Assert.All(
            Scenes.FindAll<Body>().Where(body => body.Type == BodyType.Dynamic).Select(body => body.WorldCenter),
            center => Assert.True(center is { X: > -20.15f and < 20.15f, Y: > -0.15f and < 7.8f }));
        // The last barrel is the upper one at 7.7, so the blasts must work their way to the right
        // through all ten columns.
        barrels[^1].ApplyDamage(new SimpleDamage(10, null));
        game.Run(7);

        Assert.All(barrels, barrel => Assert.True(barrel.IsGone));
    }

    [Fact]
    public void Dynamite_explodes_a_while_after_the_throw_and_hurls_a_zombie_across_a_room()
    {
        using var game = HeadlessGame.InTestRoom();
        var dynamite = game.Give("explosives/dynamite");
        game.ThrowAt(new Vector2(6, 0));
        game.RunUntil(() => dynamite.IsThrowing, seconds: 2);
        // Uses up most of the fuse, so the dummy appears only just before the blast, which is due
        // within the next half second.
        game.Run(2.2f);
        var score = game.Find<Game.ScoreSystem>();
        // Taken after the throw, so that points for the throw itself cannot pass for points from
        // the blast.
        var scoreForTheThrow = score.TotalScore;
        // One unit to the right of the dynamite, so the blast drives the body to the right and the
        // distance is positive.
        var start = dynamite.Body.Position.X + 1;
        var zombie = game.Dummy(start);

        game.RunUntil(() => !dynamite.Exists(), seconds: 0.5f);
        game.Run(3);

        output.WriteLine($"thrown {zombie.Root.Position.X - start:0.0} units from {start:0.0}");
        Assert.True(zombie.Health.IsDead);
        Assert.InRange(zombie.Root.Position.X - start, 5, 13);
        Assert.True(score.TotalScore > scoreForTheThrow);
    }

    [Fact]
    public void A_thrown_mine_waits_for_a_zombie_to_walk_onto_it()
    {
        using var game = HeadlessGame.InTestRoom();
        var mine = game.Give("explosives/mine");
        game.ThrowAt(new Vector2(7, 0));
        // The mine must lie for five seconds without going off before any zombie is there.
        game.Run(5);
        Assert.True(mine.Exists());

        var zombie = game.Zombie(14);

        game.RunUntil(() => !mine.Exists(), seconds: 10);
        Assert.True(zombie.Health.IsDead);
    }

    [Fact]
    public void The_remote_control_fires_a_charge_that_was_thrown_and_no_other()
    {
        using var game = HeadlessGame.InTestRoom();
        // Slots count from zero, so slot 1 is the one picked with the key for 2 below.
        var control = game.Stow<RemoteDetonatorController>("explosives/remote-control", slot: 1);
        // This charge is spawned and never thrown, so the control must leave it alone.
        var unarmed = game.Spawn<RemoteDetonator>("explosives/remote-charge", -8, 0.2f);
        var zombie = game.Dummy(8);
        var charge = game.Give("explosives/remote-charge");
        var uses = 0;
        control.Used += _ => uses++;
        game.ThrowAt(new Vector2(7, 0));
        game.Run(4);
        Assert.True(charge.Exists());

        game.Press(Key.Digit2);
        game.Click("Item/Use");
        game.Run(1);
        // The second click finds no thrown charge left, and must not count as a use.
        game.Click("Item/Use");
        game.Run(1);

        Assert.True(zombie.Health.IsDead);
        Assert.False(unarmed.Acivated);
        Assert.Equal(1, uses);
    }

    /// <summary>
    /// Two licks of 3 set the barrel off when 2.5 seconds lie between them, but not after 3.5, when
    /// the first has worn off.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(3.5f, false)]
    public void Licks_of_fire_add_up_to_set_a_barrel_off_unless_it_cools_between_them(float pause, bool explodes)
    {
        using var game = HeadlessGame.InTestRoom();
        var barrel = game.Spawn<DamageableDetonator>("explosives/barrel", 10);
        var lick = new SimpleDamage(3, new FireDamageSource(barrel.GetInChildren<FireAura>()!));

        barrel.ApplyDamage(lick);
        game.Run(pause);
        barrel.ApplyDamage(lick);
        game.Run(0.2f);

        Assert.Equal(explodes, barrel.IsGone);
    }

    [Fact]
    public void A_canister_caught_in_a_blast_explodes_instead_of_spilling()
    {
        using var game = HeadlessGame.InTestRoom();
        var canister = game.Spawn<FuelCanister>("explosives/canister", 11.5f, 0.35f);

        // The detonation is started without being awaited, because it is the run below that moves
        // time forward.
        game.Spawn<DamageableDetonator>("explosives/barrel", 10).Activate(ignoreDelay: true).Forget();

        game.RunUntil(() => !canister.SceneObject.IsActive, seconds: 1);
        Assert.Null(Scenes.Find<FlammableLiquid>());
    }
}
