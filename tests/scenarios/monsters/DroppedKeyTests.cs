/*
 * Both scenarios put an exit key inside solid ground and check that it comes to rest where a
 * player can get at it. The first does so by killing a vampire within a wall, the second by
 * spawning keys straight into the solids of a level's map. Walls defines for both what counts as
 * solid.
 */
using Enemies;
using Engine.Physics;
using World;

namespace Scenarios.Tests;

/// <summary>A bat flies through floors and walls, yet the key that it drops can always be taken.</summary>
public sealed class DroppedKeyTests
{
    private static ContactFilter Walls => new() { Layers = LayerMask.Of("Ground"), Triggers = false };

    [Fact]
    public void The_last_monster_dies_as_a_bat_inside_the_foot_of_a_wall_and_the_player_gets_its_key()
    {
        using var game = HeadlessGame.InLevel("warehouse");
        game.Monsters.StopSpawn();
        game.Monsters.AssignSpawnData(new EnemiesSpawnData(new() { [EnemyType.Vampire] = [new SpawnData()] }));
        var vampire = game.Summon<VampireController>("vampire", x: 33.55f, y: 2.6f);
        // Guards the premise: unless the vampire starts inside a wall, the rest proves nothing.
        Assert.True(Probe.Point(vampire.Position).Any(Walls));

        vampire.Wound(1);
        game.Run(3);

        var key = game.Find<ExitKey>();
        Assert.False(Probe.Point(key.Body.Position).Any(Walls));
        var floor = LevelNavigation.GetSpace(key.Body.Position)!.Bounds.Min.Y;
        game.Player.SetPosition(new Vector2(key.Body.Position.X - 0.5f, floor + 1.3f));
        game.RunUntil(() => game.Player.PickUpSense.Items.Contains(key), seconds: 1);
    }

    [Theory]
    [InlineData("motel")]
    [InlineData("warehouse")]
    [InlineData("hospital")]
    [InlineData("bunker")]
    [InlineData("mansion")]
    public void A_key_that_appears_in_any_end_of_an_inner_floor_or_wall_comes_to_rest_within_reach(string level)
    {
        using var game = HeadlessGame.InLevel(level);
        var map = game.Monsters.Map;
        // Each solid's box is shrunk a little so that its four corners lie inside the material,
        // and boxes centred outside the map are dropped. ToList matters: the query is lazy, and
        // without it the keys would not be spawned before time runs.
        var keys = map.GetAllInChildren<Collider>()
            .Where(solid => !solid.IsTrigger && Walls.Layers.Contains(solid.SceneObject.Layer))
            .Select(solid => solid.Bounds.Grown(-0.05f))
            .Where(inside => map.Contains(inside.Center))
            .SelectMany(box => new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) })
            .Select(place => game.Spawn<Body>("items/exit-key", place.X, place.Y))
            .ToList();

        game.Run(3);

        Assert.NotEmpty(keys);
        // Within reach means clear of solids, in a known navigation space, and with ground at most
        // 2.2 below.
        Assert.All(keys.Select(key => key.Position), place =>
        {
            Assert.False(Probe.Point(place).Any(Walls));
            Assert.NotNull(LevelNavigation.GetSpace(place));
            Assert.True(Probe.Ray(place, Vector2.Down, length: 2.2f).Any(Walls));
        });
    }
}
