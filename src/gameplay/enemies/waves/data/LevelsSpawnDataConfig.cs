/*
 * Supplies the spawn data for a level id or a complexity, and the random sets used when neither
 * the run nor the spawn data has its own. Content validation checks the spawn data for repeated
 * types before they can break the conversion to a dictionary.
 */
namespace Enemies;

/// <summary>The waves of the designers' levels, by complexity and by level.</summary>
public sealed class LevelsSpawnDataConfig : ConfigAsset
{
    [Authored] private EnemiesSpawnData[] _spawnByComplexity = [];
    [Authored] private EnemiesSpawnData _defaultSpawn = null!;
    [Authored] private EnemiesRandomConfig _defaultRandomBigEnemies = null!;
    [Authored] private EnemiesRandomConfig _defaultRandomSmallEnemies = null!;
    [Authored] private LevelSpawn[] _data = [];

    /// <summary>
    /// An id without an entry, or with no data in it, gets the default waves.
    /// </summary>
    public EnemiesSpawnData GetSpawnData(string id) =>
        Array.Find(_data, entry => entry.Level.Data.Id == id)?.SpawnData ?? _defaultSpawn;

    public EnemiesSpawnData GetSpawnData(int complexity)
    {
        // Complexity counts from 1: with five entries, 1 reads index 0 and 5 reads index 4, while
        // 0 and 6 throw.
        ArgumentOutOfRangeException.ThrowIfLessThan(complexity, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(complexity, _spawnByComplexity.Length);
        return _spawnByComplexity[complexity - 1];
    }

    public EnemiesRandomConfig? GetEnemiesRandomConfig(EnemyType type)
    {
        switch (type)
        {
            case EnemyType.RandomSmall:
                return _defaultRandomSmallEnemies;
            case EnemyType.RandomBig:
                return _defaultRandomBigEnemies;
            default:
                Log.Error($"[ENEMIES SPAWN]: Invalid enemy type: {type}");
                return null;
        }
    }

    protected override void OnContentValidate(ContentReport report)
    {
        // EnemiesSpawnData.Data builds a dictionary keyed by type, which throws on a repeated key.
        // Missing data passes this check, as null is not counted as a repeat.
        EnemiesSpawnData?[] all = [_defaultSpawn, .. _spawnByComplexity, .. _data.Select(entry => entry.SpawnData)];
        report.Require(!all.Any(data => data?.RepeatsAType == true), "Spawn data may list each enemy type only once.");
    }

    public sealed class LevelSpawn
    {
        [Authored] public LevelDataContainer Level { get; private set; } = null!;
        [Authored] public EnemiesSpawnData SpawnData { get; private set; } = null!;
    }
}
