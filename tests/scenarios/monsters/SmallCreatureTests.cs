/*
 * Rats and scorpions share one biting rhythm, timed here from the damage that the player receives,
 * and the scorpion's resistance is checked by applying damage to it directly.
 */
using Damageables;
using Enemies;
using Engine.Physics;

namespace Scenarios.Tests;

public sealed class SmallCreatureTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.InTestRoom();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("rat", 0.5f)]
    [InlineData("scorpion", 3.5f)]
    public void It_bites_once_bounces_off_and_comes_back_for_more(string kind, float leastRest)
    {
        var creature = _game.Summon<SmallEnemyBase>(kind, x: 4);
        var bites = new List<float>();
        _game.Player.Subscribe(_ => bites.Add(Time.Now));

        _game.RunUntil(() => bites.Count == 1, seconds: 20);
        // Right after the bite the creature has dropped its target and is moving upwards, which is
        // the bounce.
        Assert.Null(creature.Target);
        Assert.True(creature.Creature.Body.Rigidbody.Velocity.Y > 0);

        _game.RunUntil(() => bites.Count == 2, seconds: 90);
        Assert.True(bites[1] - bites[0] > leastRest);
    }

    [Fact]
    public void It_shrugs_off_a_knock_but_takes_a_blast_threefold()
    {
        var creature = _game.Summon<ScorpioController>("scorpion", x: 15).Creature;
        var barrel = _game.Spawn<World.IExplosives>("explosives/barrel", x: -15);
        // The collision is put together by hand, so nothing has to move or touch.
        var knock = new Collision(creature.Body.Colliders[0], ((Component)barrel).Require<Collider>(),
            Vector2.Zero, Vector2.Zero,
            [new ContactPoint(Vector2.Zero, Vector2.UnitY, 29)]);

        Assert.Same(DamageResult.Empty, Damageable.ApplyDamage(knock, creature));
        creature.ApplyDamage(new SimpleDamage(5, new ExplosionDamageSource(barrel, null)));

        // A blast of 5 costs 15. Comparing with full health also shows that the knock took
        // nothing.
        Assert.Equal(creature.Health.MaxValue - 15, creature.Health.Amount);
    }
}
