/*
 * Two scenarios set a clown against the player and judge it from outside: one gathers the sources
 * of the damage that the player takes, the other the items thrown from the clown's hands. Each
 * builds its own game, then advances simulated time by fixed spans or until a condition holds.
 */
using Damageables;
using Enemies;
using Humans;
using Weapons;

namespace Scenarios.Tests;

public sealed class ClownTests
{
    [Fact]
    public void The_clown_takes_its_time_to_aim_and_fires_from_afar_but_bites_up_close()
    {
        using var game = HeadlessGame.InTestRoom();
        var clown = game.Summon<ClownController>("clown", x: 7);
        var hurts = new List<IDamageSource?>();
        game.Player.Subscribe(result => hurts.Add(result.Original.Source));

        game.Run(3);
        Assert.Empty(hurts);
        game.RunUntil(() => hurts.Exists(source => source is SimpleBullet), seconds: 4);
        // The clown must still stand where it was summoned, so the bullet proves a shot from afar
        // and not an approach.
        Assert.Equal(7, clown.Position.X, tolerance: 0.6f);

        game.RunUntil(() => game.Player.IsActive);
        game.Player.SetPosition(new Vector2(4.8f, 1.1f));
        game.RunUntil(() => hurts.Exists(source => source is BiteDamageSource), seconds: 8);
        Assert.False(clown.Human.Hands.HasItem);
    }

    [Fact]
    public void Past_half_its_health_it_throws_one_stick_of_dynamite_and_takes_up_its_gun_again()
    {
        using var game = HeadlessGame.InTestRoom();
        game.Player.Health.Immortal = true;
        var clown = game.Summon<ClownController>("clown", x: 8);
        var thrown = new List<IHumanPickableItem>();
        clown.Human.Hands.ItemLifted += item => item.Thrown += thrown.Add;
        game.Run(1);

        clown.Wound(0.4f);
        game.Run(8);
        Assert.Empty(thrown);

        var isBlasted = false;
        game.Player.Subscribe(result => isBlasted |= result.Original.Source is ExplosionDamageSource);
        // The wounds add up: 0.4 stays short of half, 0.6 passes it, and 0.75 must not bring a
        // second throw.
        clown.Wound(0.2f);
        game.RunUntil(() => isBlasted, seconds: 15);

        clown.Wound(0.15f);
        game.Run(10);
        Assert.Single(thrown);
        Assert.IsType<SimpleRangedWeapon>(clown.Human.Hands.Target);
    }
}
