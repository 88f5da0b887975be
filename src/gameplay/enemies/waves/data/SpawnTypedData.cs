namespace Enemies;

/// <summary>All the waves of one type of monster, the first wave first.</summary>
public sealed class SpawnTypedData
{
    [Authored] private EnemyType _enemyType = EnemyType.Zombie;
    [Authored] private SpawnData[] _spawnData = [];

    public EnemyType EnemyType => _enemyType;

    public SpawnData[] SpawnData => _spawnData;
}
