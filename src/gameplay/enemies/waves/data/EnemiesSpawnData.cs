namespace Enemies;

/// <summary>Which monsters a level gets, how many and when.</summary>
public sealed class EnemiesSpawnData
{
    [Authored] private SpawnTypedData[] _data = [];
    [Authored] private EnemiesRandomConfig? _randomBigEnemies;
    [Authored] private EnemiesRandomConfig? _randomSmallEnemies;

    private OrderedDictionary<EnemyType, SpawnData[]>? _convertedData;

    public EnemiesSpawnData(OrderedDictionary<EnemyType, SpawnData[]> map) => _convertedData = map;

    private EnemiesSpawnData() { }

    /// <summary>The waves of each type, in the order in which the types come out within a wave.</summary>
    public IReadOnlyDictionary<EnemyType, SpawnData[]> Data =>
        _convertedData ??= new(_data.Select(typed => KeyValuePair.Create(typed.EnemyType, typed.SpawnData)));

    internal bool RepeatsAType => _data.DistinctBy(typed => typed.EnemyType).Count() < _data.Length;

    public int GetEnemiesCount() => Data.Values.Sum(waves => waves.Sum(wave => wave.Count));

    public EnemiesRandomConfig? GetRandomConfig(EnemyType type) => type switch
    {
        EnemyType.RandomSmall => _randomSmallEnemies,
        EnemyType.RandomBig => _randomBigEnemies,
        _ => null,
    };
}
