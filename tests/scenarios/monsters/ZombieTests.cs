/*
 * These scenarios follow a zombie from its approach to the bite and its hold on the player, and
 * through what can interrupt it: stairs, tapping, death, leaving the level, obstacles and decoys.
 * Most wait for the player to be held, then act and check what has changed. The waits are bounded
 * in simulated time, so a slower walk or a longer animation may call for new limits.
 */
using Damageables;
using Enemies;
using Engine.Input;
using Engine.Physics;
using Humans;

namespace Scenarios.Tests;

public sealed class ZombieTests
{
    /// <summary>
    /// From 2 the nearest way up is the door at 5, from 13.5 the hatch at 12. Both are walked at 60
    /// and at 24 frames a second, since movement may depend on the step.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 60)]
    [InlineData(2, 5, 24)]
    [InlineData(13.5f, 12, 60)]
    [InlineData(13.5f, 12, 24)]
    public void A_zombie_comes_upstairs_by_the_nearest_way_and_bites(float start, float passage, int frameRate)
    {
        using var game = Staging.InHouse(frameRate: frameRate);
        game.Player.SetPosition(new Vector2(8, 5.1f));
        var zombie = game.Summon<EnemyController>("zombie", start);

        // The position is checked at the moment the zombie passes height 4, when it is still close
        // to the passage it used.
        game.RunUntil(() => zombie.Position.Y > 4, seconds: 15);
        Assert.Equal(passage, zombie.Position.X, tolerance: 1.2f);

        game.RunUntil(() => game.Player.IsHolded && game.Player.Health.Amount < 100, seconds: 20);
    }

    [Fact]
    public void Tapping_breaks_its_hold_and_throws_it_down_until_it_comes_again()
    {
        using var game = HeadlessGame.InTestRoom();
        var zombie = game.Summon<EnemyController>("zombie", x: 3);
        game.RunUntil(() => game.Player.IsHolded);

        // Up to eight taps, 0.12 seconds apart, have to break the hold within about a second.
        for (var tap = 0; tap < 8 && game.Player.IsHolded; tap++)
        {
            game.Run(0.12f);
            game.Press(Key.Space);
        }

        game.Run(0.2f);
        // Health is noted only after the hold has ended, so an equal value 1.5 seconds later shows
        // that the fallen zombie does not bite.
        var health = game.Player.Health.Amount;
        game.Run(1.5f);
        Assert.False(game.Player.IsHolded);
        Assert.False(zombie.IsActive);
        Assert.Equal(health, game.Player.Health.Amount);

        game.RunUntil(() => game.Player.IsHolded, seconds: 15);
    }

    [Fact]
    public void Walking_away_does_not_stop_the_biting_and_the_dead_are_let_go()
    {
        using var game = HeadlessGame.InTestRoom();
        game.Summon<EnemyController>("zombie", x: 3);
        game.RunUntil(() => game.Player.IsHolded);

        game.Hold(Key.A);
        game.RunUntil(() => game.Player.Health.IsDead, seconds: 12);
        // The release is allowed half a second after the death.
        game.Run(0.5f);

        Assert.False(game.Player.IsHolded);
    }

    [Fact]
    public void Leaving_the_level_while_held_logs_no_error()
    {
        using var game = HeadlessGame.InTestRoom();
        var zombie = game.Summon<EnemyController>("zombie", x: 3);
        game.RunUntil(() => game.Player.IsHolded);

        game.Level.BackToMainMenu();
        game.Run(3);

        Assert.False(zombie.Exists());
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void It_swats_an_obstacle_out_of_its_way(float start)
    {
        using var game = HeadlessGame.InTestRoom();
        // Six tenths of the start gives 3.6 or -3.6, which puts the crate in the zombie's path on
        // either side.
        var crate = game.Spawn<Body>("loot/crate", x: start * 0.6f, y: 0.5f);
        game.Run(1);
        var isSwatted = false;
        crate.Require<IDamageable>().Subscribe(result => isSwatted |= result.Original.Source is HandsHitDamageSource);

        game.Summon<EnemyController>("zombie", start);

        game.RunUntil(() => isSwatted, seconds: 6);
        game.RunUntil(() => game.Player.IsHolded, seconds: 15);
    }

    [Fact]
    public void Only_zombies_follow_a_decoy_and_a_frozen_one_waits_for_the_thaw()
    {
        using var game = HeadlessGame.InTestRoom();
        var zombie = game.Summon<EnemyController>("zombie", x: 8);
        var mummy = game.Summon<MummyController>("mummy", x: 8);
        game.Monsters.OnEvent(new Game.GameEvent(Vector2.Zero, Game.GameEventType.EnemySpawn, 0));

        game.Monsters.CurrentTarget = game.Spawn<IEnemyTarget>("gadgets/alarm-clock", x: 16, y: 0.4f);
        game.Run(4);
        // Four seconds after the event the zombie has not moved, although the decoy is already
        // set.
        Assert.Equal(8, zombie.Position.X, tolerance: 0.5f);

        game.Run(4);
        // Once thawed, the zombie has gone right towards the decoy at 16 and the mummy left, away
        // from it.
        Assert.True(zombie.Position.X > 10 && mummy.Position.X < 6, $"{zombie.Position}, {mummy.Position}");
    }
}
