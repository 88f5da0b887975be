/*
 * Initialize gathers the containers and builds the pool of possible items; after a delay
 * FollowContainers subscribes to the containers, splits the gold and raises Initialized. From then
 * on each break runs OnContainerDestroyed: a special container gives up the secret item, while an
 * ordinary one pays gold and may then drop an item from a spawner or the pool. The gold still
 * unpaid is kept between breaks, so the total stays within the reward.
 */
namespace LootControl;

/// <summary>Shares a level's gold out over its containers, and decides what falls from each when it breaks.</summary>
public sealed class LootManager : Component
{
    private const int CoinsPerStack = 25;
    private const float CountingDelay = 2;

    [Authored] private LootConfig _config = null!;
    [Authored] private float _lootChance = 0.5f;
    [Authored] private CollectibleCurrency _goldPrefab = null!;
    [Authored] private RandomDirection2D _collectibleForce = new(-1, 1, 0, 1);
    [Authored] private FloatMinMax _collectibleRotation = new(45, 120);
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private GameObjectsRegistry _objectsRegistry = null!;
    [Authored] private AdditionalContainersGenerator _additionalContainersGenerator = null!;
    [Authored] private SpecialContainerController _specialContainerController = null!;
    [Authored] private SimpleMeleeWeapon[] _reserveWeapons = [];

    private readonly List<IAdditionalLootSpawner> _lootSpawners = [];
    private List<LootContainerBase> _containers = [];
    private LootPool _pool = null!;
    private ItemsCatalogue.SecretItemData? _secretItem;
    private int _remainsGoldReward;
    private int _goldPerDrop;

    /// <summary>Raised once the containers are counted, a little after <see cref="Initialize"/>.</summary>
    public event Action? Initialized;

    /// <summary>Raised for ordinary containers only.</summary>
    public event Action? ContainerCrashed;

    public IReadOnlyList<LootContainerBase> Containers => _containers;

    public int CrashedContainersCount { get; private set; }

    public int AllContainersCount { get; private set; }

    public void Initialize(
        Map map, bool spawnContainers, ItemsCatalogue.SecretItemData? secretItem, int reward, int complexity)
    {
        // Spawners registered before this call are lost, so they must register after it.
        _lootSpawners.Clear();
        _secretItem = secretItem;
        // The controller must have found its container by now, since its SetActive does nothing
        // before that.
        if (secretItem is null)
            _specialContainerController.SetActive(false);

        _pool = new LootPool(_config, _objectsRegistry, complexity);
        _containers = [.. Scenes.FindAll<LootContainerBase>()];
        if (spawnContainers)
        {
            // Subscribed before the generator runs, so that containers it creates join the list
            // until FollowContainers unsubscribes.
            _objectsCreator.Created += OnObjectCreated;
            _additionalContainersGenerator.AddContainers(
                _containers.Count, [.. map.ContainersPositions.Select(place => place.Position)]);
        }

        Schedule.After(CountingDelay, () => FollowContainers(reward), this);
        // A level with no melee weapon to be found gets a random reserve one at the exit.
        if (_reserveWeapons.Length > 0 && Scenes.Find<SimpleMeleeWeapon>() is null)
            _objectsCreator.CreateObject(_reserveWeapons.GetRandom(), map.Exit.FocusPoint.Position);
    }

    public void RegisterLootSpawner(IAdditionalLootSpawner spawner) => _lootSpawners.Add(spawner);

    public void UnregisterLootSpawner(IAdditionalLootSpawner spawner) => _lootSpawners.Remove(spawner);

    private void OnObjectCreated(CreationArgs args)
    {
        if (args.Obj.ComponentProvider.GetComponent<LootContainerBase>() is { } container)
            _containers.Add(container);
    }

    private void FollowContainers(int reward)
    {
        // Does nothing if no containers were spawned, as removing an absent handler is harmless.
        _objectsCreator.Created -= OnObjectCreated;
        // Containers that vanished during the delay must go before the count, or their share of
        // the gold would never be paid.
        _containers.RemoveAll(container => !container.Exists());
        _containers.Foreach(container => container.Destroyed += () => OnContainerDestroyed(container));

        AllContainersCount = _containers.Count(container => !container.IsSpecial);
        _remainsGoldReward = reward;
        // Rounded up, so the shares cover the whole reward and the last ones may be smaller: 100
        // over 7 containers gives 15 for six of them and 10 for the seventh.
        _goldPerDrop = AllContainersCount == 0 ? 0 : (int)Math.Ceiling(reward / (double)AllContainersCount);
        Initialized?.Invoke();

        // One that broke before it was followed still owes its share, and may be the one with the exit key.
        _containers.FindAll(container => container.IsDestroyed).Foreach(OnContainerDestroyed);
    }

    private void OnContainerDestroyed(ILootContainer container)
    {
        var position = container.Body.Position;
        if (container.IsSpecial)
        {
            DropSecretItem(position);
            return;
        }

        DropGold(position);
        // Counted before the event, so that its listeners read the new number.
        CrashedContainersCount++;
        ContainerCrashed?.Invoke();

        // A spawner may unregister itself when asked.
        if (_lootSpawners.ToArray().Any(spawner => spawner.TrySpawnLoot(container)))
            return;
        // Reached only if no spawner dropped its own loot. Even a lucky roll yields nothing when
        // the pool is empty.
        if (Chance.Value <= _lootChance && _pool.Draw() is { } item)
            _objectsCreator.CreateObject(item, position);
    }

    private void DropSecretItem(Vector2 position)
    {
        if (_secretItem is null)
            return;

        _objectsCreator.CreateObject(_secretItem.MainItem, position, 0, _secretItem.Count);
        if (_secretItem.ExtraItem is { } extra)
            _objectsCreator.CreateObject(extra, position, 0, count: 1);
    }

    private void DropGold(Vector2 position)
    {
        // Capped by what is left: a reward of 5 over 4 containers pays 2, 2, 1 and 0, and a share
        // of 0 makes no stacks.
        var share = Math.Min(_goldPerDrop, _remainsGoldReward);
        _remainsGoldReward -= share;
        // A share of 60 falls as stacks of 25, 25 and 10.
        for (var left = share; left > 0; left -= CoinsPerStack)
        {
            var stack = _goldPrefab.Instantiate(position);
            stack.Currency.Amount = Math.Min(CoinsPerStack, left);
            stack.Body.Rigidbody.AddForce(_collectibleForce.Get(), ForceMode.Force);
            stack.Body.Rigidbody.AddTorque(_collectibleRotation.Randomize(), ForceMode.Force);
        }
    }
}
