namespace Enemies;

/// <summary>Says which spawner creates a type of monster.</summary>
public sealed class SpawnerTyped
{
    [Authored] private EnemyType _enemyType = EnemyType.Zombie;
    [Authored] private EnemiesSpawner _spawner = null!;

    public EnemyType EnemyType => _enemyType;

    public EnemiesSpawner Spawner => _spawner;
}
