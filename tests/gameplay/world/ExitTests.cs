/*
 * Follows the exit key from its drop to the opened door. Two tests stand the player by the exit of
 * the test house and watch when the OpenExit control can be pressed, with the key in the hands or
 * in the backpack. The third empties a whole level of containers to count the keys it yields.
 */
using Engine.Input;
using Humans;
using LootControl;
using World;

namespace Gameplay.Tests;

public sealed class ExitTests
{
    private const string OpenExit = "Moves/OpenExit";

    [Fact]
    public void The_exit_is_offered_only_near_it_and_with_the_key_and_opens_once()
    {
        using var game = TestHouse.Enter();
        var exit = game.Find<Exit>();
        var keysUsed = new List<IHumanPickableItem?>();
        exit.Opened += keysUsed.Add;

        game.PutPlayer(TestHouse.Exit, storey: 1);
        Assert.False(game.CanPress(OpenExit));

        var key = game.Give("items/exit-key");
        Assert.True(game.CanPress(OpenExit));

        // The key is still carried here, so the offer goes away because of the distance alone.
        game.WalkUntil(Key.D, () => game.PlayerX > TestHouse.Exit + 2.2f);
        game.Run(0.5f);
        Assert.False(game.CanPress(OpenExit));

        game.Press(Key.Digit2);
        game.Run(0.3f);
        // The hands are empty now, so the offer that returns on the way back shows that carrying
        // the key is enough.
        Assert.Null(game.Player.Hands.Target);
        game.WalkUntil(Key.A, () => game.CanPress(OpenExit));
        game.Press(Key.W);
        // The key press has already opened the exit, so this direct call must not raise Opened
        // again.
        exit.Open(key);

        Assert.Equal([key], keysUsed);
    }

    [Fact]
    public void A_key_picked_up_into_the_backpack_at_the_exit_opens_it()
    {
        using var game = TestHouse.Enter();
        game.PutPlayer(TestHouse.Exit, storey: 1);
        var bat = game.Give("weapons/bat");
        Assert.False(game.CanPress(OpenExit));

        game.Spawn<IHumanPickableItem>("items/exit-key", TestHouse.Exit + 0.5f, 4.6f);
        game.Click("Item: ExitKey", patience: 2);
        game.Run(1);

        // The bat stays in the hands, so the key must have gone into the backpack and work from
        // there.
        Assert.Same(bat, game.Player.Hands.Target);
        Assert.True(game.Controller.HasPlayerExitKey);
        Assert.True(game.CanPress(OpenExit, patience: 1));
        game.Press(Key.W);
        Assert.True(game.Find<Exit>().IsOpen);
    }

    [Fact]
    public void The_last_container_gives_the_key_at_the_latest_and_a_level_has_only_one()
    {
        using var game = HeadlessGame.InLevel("farmhouse");
        var drops = 0;
        var spawner = game.Find<ExitKeySpawner>();
        spawner.KeyDroped += () => drops++;

        // ToList takes a snapshot, so the loop does not depend on the manager's list staying
        // unchanged while containers break.
        foreach (var container in game.Find<LootManager>().Containers.ToList())
        {
            // Zero durability breaks the container, and the short run lets its drop appear before
            // the next one goes.
            container.Require<GamePhysics.PhysicsObject>().Durability = 0;
            game.Run(0.2f);
        }

        Assert.Equal(1, drops);
        // Asks for a key after one has dropped; there must still be only one in the scenes.
        spawner.SpawnKey(Vector2.One);
        Assert.Single(Scenes.FindAll<ExitKey>());

        // The key calls in no monsters of its own; they come when the countdown ends.
        game.Run(5);
        Assert.Empty(game.Level.EnemiesController.Enemies);
    }
}
