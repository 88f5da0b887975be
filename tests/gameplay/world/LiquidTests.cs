/*
 * Checks liquids on the floor: fuel that spreads and carries fire to a crate, and a puddle that
 * trips a zombie and dries up. Both tests let the physics run and read the state of the liquid's
 * parts or its wetness between the stages.
 */
using Enemies;
using Engine.Content;
using GamePhysics;
using Humans;

namespace Gameplay.Tests;

public sealed class LiquidTests
{
    [Fact]
    public void Fuel_runs_along_the_floor_and_fire_runs_along_the_fuel_to_what_stands_at_its_end()
    {
        using var game = HeadlessGame.InTestRoom();
        var fuel = game.Place<FlammableLiquid>("materials/fuel", x: 9, y: 0.4f);
        game.Run(4);
        var parts = fuel.AllParts().ToArray();
        Assert.Equal(10, parts.Length);
        Assert.True(MathF.Abs(parts[^1].Body.Position.X - parts[0].Body.Position.X) > 3);
        var crate = game.Spawn<FlammablePhysicsObject>("loot/crate", parts[^1].Body.Position.X, 0.46f);

        // Lighting part 2 and wetting the fuel together makes the pattern below: after 0.32 s the
        // fire has reached two parts on either side, while part 2 itself is not burning.
        parts[2].Temperature = 300;
        fuel.Wetness += 20;
        game.Run(0.32f);
        Assert.Equal([0, 1, 3, 4], Enumerable.Range(0, parts.Length).Where(i => parts[i].IsBurning));

        game.RunUntil(() => parts[^1].IsBurning && crate.IsBurning, seconds: 4);
        game.RunUntil(() => !fuel.SceneObject.IsActive, seconds: 12);
    }

    [Fact]
    public void A_puddle_trips_a_zombie_once_and_then_dries()
    {
        using var game = HeadlessGame.InTestRoom();
        var puddle = game.Spawn<WaterPuddle>("materials/puddle", x: 9, y: 0.2f);
        // The zombie enters three units beyond the puddle at x = 9.
        var breach = new SceneObject("Breach") { Transform = { Position = new Vector2(12, 0) } }.Transform;
        var template = game.Content.Load<Template>("enemies/zombie").Root.Require<EnemyBase>();
        var zombie = ((EnemyBase)game.Level.EnemiesController.Spawn(template, new SimpleSpawnPoint(breach)))
            .Require<Human>();

        game.RunUntil(() => !zombie.IsActive, seconds: 6);
        game.RunUntil(() => zombie.Spine.Head.Transform.Position.Y < 0.6f, seconds: 2.5f);

        // The trip must leave some water behind, at least 1, so that the drying below is a stage
        // of its own.
        Assert.InRange(puddle.Wetness, 1, 10);
        game.RunUntil(() => !puddle.Enabled, seconds: 9);
    }
}
