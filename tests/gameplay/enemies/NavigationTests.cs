/*
 * Checks how enemies find their way, from the search between spaces up to a zombie that walks,
 * changes storey and bites. The first two tests ask the navigation directly, with a motionless
 * agent in a row of rooms. The zombie test uses the same idea in a whole house, and the last one
 * covers the breach, a spawn point that opens after a warning.
 */
using Enemies;
using Engine.Content;
using Engine.Physics;
using Humans;

namespace Gameplay.Tests;

public sealed class NavigationTests
{
    // Three rooms in a row: a door between the first two, and a one-way link from the second to the third.
    private const string Rooms = """
        components: { NavigationLevelInitializer: { layerMask: Navigation } }
        children:
          A: { base: blocks/room, with: { width: 4 } }
          AnnexOfA: { base: blocks/room, position: [4, 0], with: { width: 4 } }
          B: { base: blocks/room, position: [10, 0] }
          C: { base: blocks/room, position: [20, 0] }
          Doors: { base: blocks/door-pair, with: { from: [6, 0], to: [11, 0] } }
          OneWay: { position: [17, 1], components: { TeleportSpaceLink: { pivot: ., connected: /Arrival } } }
          Arrival: { position: [21, 1], components: { EmptySpaceLink: {} } }
        """;

    /// <summary>
    /// A and its annex touch at x = 4 and act as one space from 0 to 8, so going from 1 to 7 needs
    /// no link. From 1 to 25 the way leads through the door at 6, then the one-way link at 17, and
    /// only the first is returned. Nothing leads back out of C, and x = 9 lies in the gap between
    /// rooms.
    /// </summary>
    [Theory]
    [InlineData(1, 7, true, null)]
    [InlineData(1, 12, true, 6f)]
    [InlineData(1, 25, true, 6f)]
    [InlineData(12, 25, true, 17f)]
    [InlineData(12, 1, true, 11f)]
    [InlineData(25, 12, false, null)]
    [InlineData(1, 9, false, null)]
    public void A_route_starts_at_the_link_that_leads_there(float from, float to, bool exists, float? firstLink)
    {
        using var game = HeadlessGame.With(("templates/rooms.yaml", Rooms));
        game.Place("rooms");
        var agent = new Agent(new Vector2(from, 1));

        // Twice, since one search must leave no marks for the next.
        for (var i = 0; i < 2; i++)
        {
            var goal = LevelNavigation.GetSpace(new Vector2(to, 1));
            Assert.Equal(exists, LevelNavigation.GetSpace(agent.Position)!.HasTransitionTo(agent, goal, out var link));
            // The link is null both when no link is needed and when there is no route, so only the
            // returned bool tells the two apart.
            Assert.Equal(firstLink, link?.Position.X);
        }
    }

    [Fact]
    public void Within_a_space_a_path_is_straight_and_the_farthest_point_is_its_other_end()
    {
        using var game = HeadlessGame.With(("templates/rooms.yaml", Rooms));
        game.Place("rooms");
        var space = LevelNavigation.GetSpace(Vector2.One)!;

        var path = NavigationSpace.GetPath(new Agent(Vector2.One), new Vector2(2.1f, 1));

        // Points lie 0.2 apart and leave out the agent's own place. The goal itself comes last, in
        // place of a point at 2.0, so the final stretch is 0.3.
        Assert.Equal([1.2f, 1.4f, 1.6f, 1.8f, 2.1f], path.Select(point => MathF.Round(point.X, 3)));
        // From x = 6 the left end at 0 is 6 away and the right end at 8 only 2; the annex counts
        // as part of the space.
        Assert.Equal(new Vector2(0, 1), space.GetFarhestPointFrom(new Vector2(6, 1)));
    }

    [Theory]
    [InlineData(3, 0, 9, 1, TestHouse.Doors)]
    [InlineData(9, 1, 2, 0, TestHouse.Doors)]
    [InlineData(10, 0, 7, 1, TestHouse.Hatch)]
    public void A_zombie_takes_the_nearest_passage_to_another_storey_and_bites(
        float x, int storey, float playerX, int playerStorey, float passage)
    {
        using var game = TestHouse.Enter();
        game.PutPlayer(playerX, playerStorey);
        var start = new SceneObject("Start").Transform;
        // Storeys are 4 units apart, so storey 1 starts at y = 4.
        start.Position = new Vector2(x, 4 * storey);
        var template = game.Content.Load<Template>("enemies/zombie").Root.Require<EnemyBase>();
        var zombie = ((IHumanoidEnemy)game.Find<EnemiesRegistry>().Spawn(template, new SimpleSpawnPoint(start))).Human;

        // The run stops at the first frame on the player's storey, while the zombie is still
        // beside the passage it used. Its x therefore tells which passage that was.
        game.RunUntil(() => TestHouse.StoreyOf(zombie.Root.Position) == playerStorey, seconds: 15);
        Assert.Equal(passage, zombie.Root.Position.X, 1f);

        // The bite has two stages: first the head is bound, then health drops below 100.
        game.RunUntil(() => game.Player.Spine.Head.IsBinded, seconds: 20);
        game.RunUntil(() => game.Player.Health.Amount < 100);
    }

    [Fact]
    public void A_breach_warns_then_bursts_its_planks_and_opens_only_once()
    {
        using var game = new HeadlessGame();
        game.LoadScene("TestRoom");
        var breach = game.Place<SpawnPoint>("blocks/breach");
        var planks = breach.GetAllInChildren<Body>();

        var opening = breach.Acivate();
        // The first call's task stays open until the breach bursts. A second call meanwhile
        // returns a finished task and starts nothing.
        Assert.True(breach.Acivate().IsCompleted);
        game.Run(2.4f);
        Assert.All(planks, plank => Assert.Equal(BodyType.Kinematic, plank.Type));
        Assert.False(opening.IsCompleted);

        game.RunUntil(() => opening.IsCompleted, seconds: 1);
        // Planks are kinematic and still during the warning; a speed above 0.5 shows that the
        // burst has thrown them.
        Assert.All(planks, plank => Assert.True(plank.Velocity.Length() > 0.5f));
        game.Run(3.1f);
        Assert.All(planks, plank => Assert.False(plank.SceneObject.IsActive));
    }

    /// <summary>
    /// A stand-still agent for asking about routes; only its position differs between cases.
    /// </summary>
    private sealed record Agent(Vector2 Position) : INavigationAgent2D
    {
        public bool IsMoving => false;

        public float Radius => 0.4f;
    }
}
