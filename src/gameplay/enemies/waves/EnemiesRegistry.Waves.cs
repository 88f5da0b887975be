/*
 * Plans the waves and brings them out one after another. Spawn data and points must be assigned
 * before SpawnEnemies, which starts a fresh enumerator and releases the first wave. Each later
 * wave comes from OnEnemyDead, which calls SpawnNext when all the monsters in _enemies are dead.
 * The creation queues gather in _creations, so that one disposal stops them together.
 */
namespace Enemies;

public sealed partial class EnemiesRegistry
{
    private const float AnnouncementDelay = 0.1f;

    /// <summary>
    /// Also disposed when the component is disabled. A queue added after that is disposed at once
    /// and creates nothing.
    /// </summary>
    private readonly CompositeDisposable _creations = [];

    [Authored] private SpawnerTyped[] _spawners = [];
    [Authored] private LevelsSpawnDataConfig _spawnDataConfig = null!;

    private EnemiesSpawnData _spawnData = null!;
    private EnemiesRandomConfig? _randomConfig;
    private SpawnEnumerator? _spawnEnumerator;
    private IReadOnlyList<SpawnPoint> _points = [];

    public LevelsSpawnDataConfig SpawnDataConfig => _spawnDataConfig;

    /// <summary>How many monsters the waves will bring in all.</summary>
    public int AllEnemiesCount { get; private set; }

    public void AssignSpawnData(int complexity) => AssignSpawnData(_spawnDataConfig.GetSpawnData(complexity));

    public void AssignSpawnData(string levelID) => AssignSpawnData(_spawnDataConfig.GetSpawnData(levelID));

    public void AssignSpawnData(EnemiesSpawnData data)
    {
        _spawnData = data;
        // AllEnemiesDead compares the deaths with this number for equality.
        AllEnemiesCount = data.GetEnemiesCount();
    }

    /// <summary>The run's own random set, which takes the place of every other.</summary>
    public void AssignEnemiesRandomConfig(EnemiesRandomConfig? config) => _randomConfig = config;

    public void AssignSpawnPoints(IReadOnlyList<SpawnPoint> points)
    {
        _points = points;
        Schedule.After(AnnouncementDelay, AnnounceSpawnPoints, this);
    }

    public void SpawnEnemies()
    {
        _spawnEnumerator = new SpawnEnumerator(_spawnData);
        SpawnNext();
    }

    public void SpawnLastWave()
    {
        // Takes each type's own last entry, whatever its index: with three waves of one type and
        // one of another, the third and the first come together. A single entry is wave 0 to the
        // queue, so it uses the first point. The enumerator is not moved.
        foreach (var (type, waves) in _spawnData.Data)
            SpawnEnemies(type, _points, [.. waves.TakeLast(1)]);
    }

    /// <summary>Cancels every monster still to come, for good.</summary>
    public void StopSpawn() => _creations.Dispose();

    private void AnnounceSpawnPoints()
    {
        foreach (var point in _points)
            GameEvents.RiseEvent(new GameEvent(point.Position + Vector2.UnitY, GameEventType.EnemySpawnPoint, 0));
    }

    private void SpawnNext()
    {
        if (_spawnEnumerator is null || !_spawnEnumerator.TryGetNext(out var wave))
            return;

        // One point and one entry are passed, since the queue counts its waves from 0 and would
        // otherwise pick the point by its own index.
        foreach (var (type, data) in wave.Content)
            SpawnEnemies(type, [GetSpawnPoint(wave.Index)], [data]);
    }

    /// <summary>
    /// Points are reused in turn: with three of them, wave 4 gets point 1. The list must not be
    /// empty.
    /// </summary>
    private SpawnPoint GetSpawnPoint(int waveIndex) => _points[waveIndex % _points.Count];

    private void SpawnEnemies(EnemyType type, IReadOnlyList<SpawnPoint> points, IReadOnlyList<SpawnData> datas)
    {
        if (Array.Find(_spawners, typed => typed.EnemyType == type)?.Spawner is not { } spawner)
            return;

        // Only the random types ask for a set, because the last fallback logs an error for any
        // other type.
        var queue = type is EnemyType.RandomSmall or EnemyType.RandomBig
            ? spawner.Create(datas, points, GetRandomConfig(type))
            : spawner.Create(datas, points);
        // Subscribe returns the queue itself, so disposing this entry also cancels its timers.
        _creations.Add(queue.Subscribe(OnScheduledEnemyCreated));
    }

    private EnemiesRandomConfig? GetRandomConfig(EnemyType type) =>
        _randomConfig ?? _spawnData.GetRandomConfig(type) ?? _spawnDataConfig.GetEnemiesRandomConfig(type);
}
