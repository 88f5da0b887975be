/*
 * Spawns at most one exit key through either of two triggers, enabled by the mode. OnCreated
 * registers this spawner with the loot manager, for TrySpawnLoot, and listens to the enemies
 * registry for the last death. Both triggers end in SpawnKey, where the IsKeySpawned flag blocks a
 * repeat. Construct must supply the key prefab before either fires.
 */
namespace World;

/// <summary>Creates a level's one exit key: out of a broken container, or where the last monster died.</summary>
public sealed class ExitKeySpawner : Component, IAdditionalLootSpawner
{
    [Authored] private KeySpawnMode _mode;
    [Authored] private LootManager? _manager;
    [Authored] private EnemiesRegistry? _enemiesRegistry;
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private ExitKeyRandomizer _exitKeyRandomizer = new();
    [Authored] private Sound2D? _keyDropSound;
    [Authored] private ItemsHighlightSystem? _itemsHighlightSystem;

    public event Action? KeyDroped;

    /// <summary>Where the key can come from.</summary>
    public enum KeySpawnMode
    {
        LastEnemyDead,
        DropFromContainers,
        Both,
        None,
    }

    public void Construct(Map map)
    {
        _exitKeyRandomizer.KeyPrefab = map.Exit.KeyPrefab;
        _exitKeyRandomizer.CrashedContainersCount = 0;
    }

    public bool TrySpawnLoot(ILootContainer container)
    {
        if (_manager is null)
            return false;

        _exitKeyRandomizer.CrashedContainersCount = _manager.CrashedContainersCount;
        if (!_exitKeyRandomizer.RollDrop())
            return false;

        SpawnKey(container.Body.Position);
        return true;
    }

    public void SpawnKey(Vector2 position)
    {
        if (_exitKeyRandomizer.IsKeySpawned)
            return;

        // The flag is set before anything is created, so a nested call during creation cannot make
        // a second key.
        _exitKeyRandomizer.IsKeySpawned = true;
        // The subscription lasts only until the key appears: CreateObject raises Created, and
        // OnObjectCreated picks out the ExitKey, unsubscribes and hands it the highlight system.
        _objectsCreator.Created += OnObjectCreated;
        _objectsCreator.CreateObject(_exitKeyRandomizer.KeyPrefab, position);
        _keyDropSound?.Play();
        KeyDroped?.Invoke();
    }

    protected override void OnCreated()
    {
        if (_mode is KeySpawnMode.DropFromContainers or KeySpawnMode.Both && _manager is { } loot)
        {
            loot.Initialized += () =>
            {
                loot.RegisterLootSpawner(this);
                _exitKeyRandomizer.TotalContainersCount = loot.AllContainersCount;
                _exitKeyRandomizer.CrashedContainersCount = 0;
            };
        }

        if (_mode is KeySpawnMode.LastEnemyDead or KeySpawnMode.Both && _enemiesRegistry is { } enemies)
        {
            enemies.EnemyDead += enemy =>
            {
                // A death places the key only if it leaves no enemy alive; in Both mode this does
                // nothing if a container already gave the key.
                if (enemies.AllEnemiesDead)
                    SpawnKey(enemy.Position);
            };
        }
    }

    private void OnObjectCreated(CreationArgs created)
    {
        if (created.Obj is not ExitKey key)
            return;

        _objectsCreator.Created -= OnObjectCreated;
        key.Assign(_itemsHighlightSystem);
    }

    /// <summary>Decides whether a broken container held the key.</summary>
    public sealed class ExitKeyRandomizer
    {
        /// <summary>The chance, over the share of the containers that are broken.</summary>
        [Authored] private Curve? _dropChance;

        private bool _keyAlreadyDroped;

        public bool IsKeySpawned { get => _keyAlreadyDroped; set => _keyAlreadyDroped = value; }

        public int TotalContainersCount { get; set; }

        public int CrashedContainersCount { get; set; }

        public SimplePickableItem KeyPrefab { get; set; } = null!;

        /// <summary>
        /// The cast keeps the fraction, so 3 of 12 gives 0.25, and the floor of 1 avoids division
        /// by zero.
        /// </summary>
        private float BrokenShare => (float)CrashedContainersCount / Math.Max(1, TotalContainersCount);

        /// <summary>
        /// Without a curve the comparison with null is false, so nothing drops. If the curve gives
        /// 0.4, a Chance.Value of 0.3 drops the key and 0.5 does not.
        /// </summary>
        public bool RollDrop() => !_keyAlreadyDroped && Chance.Value <= _dropChance?.Evaluate(BrokenShare);
    }
}
