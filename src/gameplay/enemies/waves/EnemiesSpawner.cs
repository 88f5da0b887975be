/*
 * Turns spawn data into timed monsters, or creates a single one at once through Spawn. Create
 * builds a queue that sets one timer per wave; when it fires, the wave's point is activated, and
 * then each monster gets a timer of its own. Monsters reach the subscriber through a stream, and
 * the timers and the subscription share one disposable, so disposing the queue ends both.
 */
namespace Enemies;

/// <summary>Creates monsters: its own kind, a pick from a random set, or whichever it is asked for.</summary>
public sealed class EnemiesSpawner : Component, IEnemiesFactory, IEnemiesSpawner
{
    private const string ContainerName = "Enemies";

    [Authored] private Transform? _container;
    [Authored] private EnemyBase? _enemyPrefab;

    public IEnemiesCreationQueue Create(IReadOnlyList<SpawnData> datas, IReadOnlyList<SpawnPoint> points) =>
        Create(datas, points, null);

    public IEnemiesCreationQueue Create(
        IReadOnlyList<SpawnData> datas, IReadOnlyList<SpawnPoint> points, EnemiesRandomConfig? randomConfig) =>
        new CreationQueue(this, datas, points) { RandomConfig = randomConfig };

    public IEnemy Spawn(EnemyBase template, ISpawnPoint point) =>
        template.Instantiate(point.Position, 0, GetContainer());

    /// <summary>
    /// Looked up on first need and then kept; an existing object of that name is used before a new
    /// one is made.
    /// </summary>
    private Transform GetContainer() =>
        _container ??= (Scenes.FindByName(ContainerName) ?? new SceneObject(ContainerName)).Transform;

    private sealed class CreationQueue : IEnemiesCreationQueue
    {
        private readonly EnemiesSpawner _parent;
        /// <summary>
        /// Does not replay, so a monster created before anyone subscribes is not reported to later
        /// subscribers.
        /// </summary>
        private readonly Subject<IEnemy> _spawnStream = new();
        private readonly CompositeDisposable _timers = [];

        public CreationQueue(EnemiesSpawner parent, IReadOnlyList<SpawnData> datas, IReadOnlyList<SpawnPoint> points)
        {
            _parent = parent;
            // Delays all count from the queue's creation, not from the wave before. Points repeat
            // in turn: with two points, wave 2 uses point 0 again.
            foreach (var (wave, data) in datas.Index())
                After(data.Delay, () => CreateWaveSpawn(data, points[wave % points.Count]).Forget());
        }

        /// <summary>
        /// Assigned after the constructor has set the timers, and read only as each monster is
        /// created.
        /// </summary>
        public EnemiesRandomConfig? RandomConfig { get; init; }

        public IDisposable Subscribe(Action<IEnemy> observer)
        {
            _timers.Add(_spawnStream.Subscribe(observer));
            return this;
        }

        public void Dispose() => _timers.Dispose();

        private async Task CreateWaveSpawn(SpawnData data, SpawnPoint point)
        {
            await point.Acivate();
            // A count of 3 and an interval of 2 give monsters 0, 2 and 4 seconds after the
            // activation. If the queue was disposed during the wait, timers added here are
            // cancelled at once.
            for (var i = 0; i < data.Count; i++)
                After(data.Interval * i, () => _spawnStream.OnNext(Create(point)));
        }

        private EnemyBase Create(SpawnPoint point)
        {
            // An empty random set yields null and so falls back to the spawner's own prefab.
            var template = RandomConfig?.GetEnemy() ?? _parent._enemyPrefab
                ?? throw new InvalidOperationException($"{_parent} has neither a monster nor a random set.");
            return template.Instantiate(point.Position, point.Transform.Angle, _parent.GetContainer());
        }

        private void After(float seconds, Action action) => _timers.Add(Schedule.After(seconds, action, _parent));
    }
}
