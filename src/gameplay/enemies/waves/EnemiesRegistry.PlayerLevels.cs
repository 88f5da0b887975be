namespace Enemies;

public sealed partial class EnemiesRegistry
{
    private static readonly EnemyType[] PlannedTypes = [EnemyType.Zombie, EnemyType.Rat];

    [Authored] private float _spawnCoeff = 1;

    /// <summary>The totals of a player's level in which nothing brings any monsters.</summary>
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

    /// <summary>Spreads the zombies and the rats over the generated waves.</summary>
    public void AssingSpawnData(IReadOnlyDictionary<EnemyType, float> totals)
    {
        var waves = new OrderedDictionary<EnemyType, SpawnData[]>();
        foreach (var (type, total) in Planned(totals))
            waves[type] = [.. Enumerable.Range(0, SpawnData.WAVE_COUNT).Select(wave => PlanWave(total, wave))];
        AssignSpawnData(new EnemiesSpawnData(waves));
    }

    private static IEnumerable<KeyValuePair<EnemyType, float>> Planned(IReadOnlyDictionary<EnemyType, float> totals)
    {
        // Only zombies and rats: every wave brings at least one of its type, so that one shotgun would otherwise
        // bring three clowns. A type that is not brought gets no waves.
        var brought = PlannedTypes
            .Select(type => KeyValuePair.Create(type, totals.GetValueOrDefault(type)))
            .Where(pair => pair.Value > 0)
            .ToList();

        // A level that brings neither, such as one of bare furniture with the default totals, is still a fight: it
        // gets the random monsters of the default totals rather than nobody at all.
        return brought.Count > 0 ? brought : DefaultEnemiesAmount.OrderBy(pair => pair.Key);
    }

    private SpawnData PlanWave(float total, int wave) =>
        new((int)MathF.Ceiling(total * _spawnCoeff * SpawnData.GetWaveCountCoeff(wave)), wave);
}
