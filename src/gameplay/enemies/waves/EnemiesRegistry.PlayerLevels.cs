namespace Enemies;

public sealed partial class EnemiesRegistry
{
    [Authored] private float _spawnCoeff = 1;

    /// <summary>What a player's level gets when nothing in it brings any monsters.</summary>
    public static IReadOnlyDictionary<EnemyType, float> DefaultEnemiesAmount =>
        new Dictionary<EnemyType, float> { [EnemyType.RandomBig] = 1, [EnemyType.RandomSmall] = 1 };

    /// <summary>Adds up, by type, the monsters that the objects placed in a player's level bring with them.</summary>
    public static IReadOnlyDictionary<EnemyType, float> ConvertObjectsDataToSpawnData(
        IReadOnlyDictionary<string, ObjectInstanceData> instanceData, ObjectsCatalogue catalogue)
    {
        var totals = new OrderedDictionary<EnemyType, float>();
        foreach (var (id, instances) in instanceData)
        {
            foreach (var brought in catalogue.GetSetupData(id)?.EnemyData ?? [])
                totals[brought.Type] = totals.GetValueOrDefault(brought.Type) + brought.Count * instances.Count;
        }

        return totals.Values.Sum() > 0 ? totals : DefaultEnemiesAmount;
    }

    /// <summary>Spreads each type's total over the generated waves.</summary>
    public void AssingSpawnData(IReadOnlyDictionary<EnemyType, float> totals)
    {
        var waves = new OrderedDictionary<EnemyType, SpawnData[]>();
        foreach (var (type, total) in totals.Where(pair => pair.Value > 0).OrderBy(pair => pair.Key))
            waves[type] = [.. Enumerable.Range(0, SpawnData.WAVE_COUNT).Select(wave => PlanWave(total, wave))];
        AssignSpawnData(new EnemiesSpawnData(waves));
    }

    private SpawnData PlanWave(float total, int wave) =>
        new((int)MathF.Ceiling(total * _spawnCoeff * SpawnData.GetWaveCountCoeff(wave)), wave);
}
