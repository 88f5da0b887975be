/*
 * Checks how the registry of enemies plans waves, spawns them, freezes monsters and notices that
 * all are dead. The constructor builds a test room with its own spawn settings and hands them to
 * the registry; a test then starts the level, runs game time and kills monsters to bring on the
 * next wave. Dead monsters stay in the registry's list, so its count is of all spawned so far.
 */
using Enemies;
using Engine.Content;
using Game;
using World;

namespace Gameplay.Tests;

public sealed class WaveTests : IDisposable
{
    /// <summary>
    /// In the trial settings the first number of each triple is the wave's delay and the second how
    /// many monsters come: 2 zombies and 1 rat, then 1 zombie, then 1 more, 5 in all. The random
    /// small monster comes out as a rat, since the zombie's entry there has a weight of 0.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.InTestRoom(new HeadlessOptions
    {
        Files =
        [
            ("configs/trial.yaml", """
                class: LevelsSpawnDataConfig
                defaultRandomBigEnemies: { randomEnemies: [[1, enemies/zombie]] }
                defaultRandomSmallEnemies: { randomEnemies: [[0, enemies/zombie], [1, enemies/rat]] }
                defaultSpawn:
                  data:
                    - [Zombie, [[0, 2, 1], [2, 1, 1], [0, 1, 1]]]
                    - [RandomSmall, [[4, 1, 1]]]
                """),
            ("configs/bait.yaml", """
                class: ObjectsCatalogue
                objects:
                  - { objectPrefab: weapons/bat, enemySpawnData: [[Zombie, 1]] }
                  - { objectPrefab: weapons/crowbar, enemySpawnData: [[Zombie, 1], [Rat, 1]] }
                  - { objectPrefab: guns/shotgun, enemySpawnData: [[Clown, 10], [Vampire, 1]] }
                """),
        ],
    });

    private readonly EnemiesRegistry _registry;

    public WaveTests()
    {
        // Keeps the monsters from killing the player in the middle of a long run.
        _game.Player.Health.Immortal = true;
        _registry = _game.Level.EnemiesController;
        // The trial settings name no level, so any name gets the default spawn.
        _registry.AssignSpawnData(_game.Content.Load<LevelsSpawnDataConfig>("trial").GetSpawnData("Elsewhere"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_wave_comes_its_delay_after_the_last_one_died_until_all_are_dead()
    {
        _game.Level.QuickStart();
        _game.Run(8);
        Assert.Equal(["Zombie", "Rat", "Zombie"], _registry.Enemies.Select(enemy => enemy.GetInfo(null)));
        Assert.Equal([2, 3, 4], _registry.Enemies.Select(enemy => enemy.Number));

        Kill(_registry.Enemies.Take(2));
        // Two of three are dead, and three seconds, longer than the next delay of 2, bring nobody:
        // the delay counts from the last death.
        _game.Run(3);
        Assert.Equal(3, _registry.Enemies.Count);
        // A dead monster keeps its number with the sign turned.
        Assert.Equal(-2, _registry.Enemies[0].Number);

        Kill(_registry.Enemies);
        // The second wave is due after 2 seconds: none at 1.8, there at 2.2.
        _game.Run(1.8f);
        Assert.Equal(3, _registry.Enemies.Count);
        _game.Run(0.4f);
        Kill(_registry.Enemies);
        _game.Run(0.2f);
        // The third wave has no delay, but the level must not count as cleared between the two
        // waves.
        Assert.False(_registry.AllEnemiesDead);

        Kill(_registry.Enemies);
        _game.Run(3);
        Assert.Equal((5, 5, true), (_registry.Enemies.Count, _registry.DeadEnemiesCount, _registry.AllEnemiesDead));
    }

    [Fact]
    public void The_random_set_of_the_run_takes_the_place_of_the_default_one()
    {
        // Only the random place in the wave changes from rat to mummy; the zombies are named in
        // the settings and stay.
        _registry.AssignEnemiesRandomConfig(EnemiesRandomConfig.Create([new(Monster("mummy"), 1)]));

        _game.Level.QuickStart();
        _game.Run(8);

        Assert.Equal(["Zombie", "Mummy", "Zombie"], _registry.Enemies.Select(enemy => enemy.GetInfo(null)));
    }

    [Fact]
    public void A_breach_freezes_the_monsters_for_a_while()
    {
        var rat = _registry.Spawn(Monster("rat"), new SimpleSpawnPoint(_game.Player.Root));

        _game.Level.QuickStart();
        _game.RunUntil(() => !rat.IsActive, seconds: 0.5f);
        // Counted from the frame in which the rat froze, it is still frozen after 4.4 seconds and
        // awake by 4.6.
        _game.Run(4.4f);
        Assert.False(rat.IsActive);

        _game.RunUntil(() => rat.IsActive, seconds: 0.2f);
    }

    [Fact]
    public void A_level_that_ends_during_a_freeze_neither_wakes_nor_spawns_anybody()
    {
        _game.Level.QuickStart();
        _game.RunUntil(() => _registry.Enemies.Count == 1);
        // This event starts a freeze, whose end would wake the zombie. Stopping and deactivating
        // come while it is still running, so the pending wake must be dropped.
        _registry.OnEvent(new GameEvent(Vector2.Zero, GameEventType.EnemySpawn, 0));

        _registry.StopSpawn();
        _registry.DeactivateAllEnemies();
        _game.Run(2.5f);
        Assert.False(Assert.Single(_registry.Enemies).IsActive);

        Kill(_registry.Enemies);
        // A death normally leads to the next wave; after StopSpawn it must not.
        _game.Run(5);
        Assert.Single(_registry.Enemies);
    }

    /// <summary>
    /// Five bats and five crowbars bring ten zombies, planned as 3 + 4 + 3, and five rats, planned
    /// as 2 + 2 + 2. Four zombies also become 2 + 2 + 2, so a plan may exceed what was brought.
    /// With no objects six monsters still come, and the shotgun's clowns and vampires change no
    /// total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3 + 3)]
    [InlineData(0, 0, 1, 3 + 3)]
    [InlineData(4, 0, 0, 2 + 2 + 2)]
    [InlineData(5, 5, 0, 3 + 4 + 3 + 2 + 2 + 2)]
    [InlineData(5, 5, 1, 3 + 4 + 3 + 2 + 2 + 2)]
    public void A_players_level_plans_three_waves_of_the_zombies_and_the_rats_that_its_objects_bring(
        int bats, int crowbars, int shotguns, int monsters)
    {
        // Kinds with a count of 0 stay in the dictionary, so they too must bring nothing.
        var placed = new[] { ("Bat", bats), ("Crowbar", crowbars), ("Shotgun", shotguns) }
            .ToDictionary(kind => kind.Item1, kind => new ObjectInstanceData(kind.Item1, 1, 0) { Count = kind.Item2 });

        _registry.AssingSpawnData(
            EnemiesRegistry.ConvertObjectsDataToSpawnData(placed, _game.Content.Load<ObjectsCatalogue>("bait")));

        Assert.Equal(monsters, _registry.AllEnemiesCount);
    }

    private static void Kill(IEnumerable<IEnemy> enemies)
    {
        // The copy keeps the loop independent of changes to the registry while damage is dealt.
        // Monsters already dead may be hit again without being counted twice.
        foreach (var enemy in enemies.ToList())
            enemy.Health.ApplyDamage(new Damageables.SimpleDamage(1000, null));
    }

    private EnemyBase Monster(string kind) => _game.Content.Load<Template>($"enemies/{kind}").Root.Require<EnemyBase>();
}
