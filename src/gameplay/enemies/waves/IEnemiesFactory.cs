namespace Enemies;

/// <summary>Turns waves into monsters over time.</summary>
public interface IEnemiesFactory
{
    IEnemiesCreationQueue Create(IReadOnlyList<SpawnData> datas, IReadOnlyList<SpawnPoint> points);

    IEnemiesCreationQueue Create(
        IReadOnlyList<SpawnData> datas, IReadOnlyList<SpawnPoint> points, EnemiesRandomConfig? randomConfig);
}

/// <summary>The stream of monsters that some waves create. Disposing it cancels those still to come.</summary>
public interface IEnemiesCreationQueue : IDisposable
{
    IDisposable Subscribe(Action<IEnemy> observer);
}

/// <summary>Creates one monster at once.</summary>
public interface IEnemiesSpawner
{
    IEnemy Spawn(EnemyBase template, ISpawnPoint point);
}
