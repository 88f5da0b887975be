/*
 * Holds the list of a level's live objects and the running totals that go with it. Construct must
 * come first, because it stores the factory whose catalogue Tally reads and fills the per-id data.
 * Objects then enter through Initialize or the factory's Created event, both ending in the private
 * AddNewObject, and leave when their Removed event reaches OnObjectRemoved. Both routes go through
 * Tally, which adjusts total weight and counts.
 */
namespace World;

/// <summary>Keeps a level's live objects, tells them the game phase, and weighs and counts them.</summary>
public sealed class GameObjectsRegistry : Component, IDisposable
{
    [Authored] private float _maxWeight = 100;

    private readonly List<IGameObject> _gameObjects = [];
    private readonly Dictionary<string, ObjectInstanceData> _instanceData = [];
    private readonly WeightChangeInfo _weightChangeInfo = new();
    private GameDataManager _dataManager = null!;
    private IObjectsFactory _objectsFactory = null!;
    private GamePhase _gamePhase;
    private float _totalWeight;

    /// <summary>The payload is reused: copy what you keep.</summary>
    public event Action<WeightChangeInfo>? WeightChanged;

    public event Action<IGameObject>? ObjectAdded;

    public event Action<IGameObject>? ObjectRemoved;

    public IReadOnlyList<IGameObject> GameObjects => _gameObjects;

    public IReadOnlyDictionary<string, ObjectInstanceData> InstanceData => _instanceData;

    public bool IsLimitReached => TotalWeight >= MaxWeight;

    public float TotalWeight
    {
        get => _totalWeight;
        set
        {
            _totalWeight = value;
            ReportWeight();
        }
    }

    public float MaxWeight
    {
        get => _maxWeight;
        set
        {
            _maxWeight = value;
            ReportWeight();
        }
    }

    /// <summary>
    /// Call it once: a second call would subscribe AddNewObject twice, and adding an id that is
    /// already present throws.
    /// </summary>
    public void Construct(IObjectsFactory factory, GameDataManager dataManager)
    {
        _objectsFactory = factory;
        _dataManager = dataManager;
        factory.Created += AddNewObject;
        factory.Catalogue.Objects.Foreach(AddInstanceData);
    }

    /// <summary>Takes in the objects that the scene came with.</summary>
    public void Initialize() => Scenes.FindAll<GameObjectBase>().Foreach(AddNewObject);

    public void ApplyGamePhase(GamePhase gamePhase)
    {
        _gamePhase = gamePhase;
        // A copy is walked because an object may be removed while the phase changes, and
        // OnObjectRemoved edits the list.
        _gameObjects.ToArray().Foreach(levelObject => levelObject.ApplyGamePhase(gamePhase));
    }

    public void Clear()
    {
        _gameObjects.ToArray().Foreach(levelObject => levelObject.Remove());
        _gameObjects.Clear();
    }

    /// <summary>
    /// Goes straight to Dispose instead of Remove, so the list, weight and counts are not wound
    /// down as they are in Clear.
    /// </summary>
    public void Dispose() => _gameObjects.Foreach(levelObject => levelObject.Dispose());

    public void AddNewObject(CreationArgs args) => AddNewObject(args.Obj);

    private void AddNewObject(IGameObject levelObject)
    {
        levelObject.Initialize();
        levelObject.Removed += OnObjectRemoved;
        // Before the first phase there is nothing to pass on; an object that arrives later catches
        // up with the current phase here.
        if (_gamePhase != GamePhase.None)
            levelObject.ApplyGamePhase(_gamePhase);

        _gameObjects.Add(levelObject);
        Tally(levelObject, +1);
        ObjectAdded?.Invoke(levelObject);
    }

    private void OnObjectRemoved(IGameObject levelObject)
    {
        _gameObjects.Remove(levelObject);
        Tally(levelObject, -1);
        ObjectRemoved?.Invoke(levelObject);
    }

    /// <summary>
    /// An id outside the catalogue changes neither total. For a weight of 2.5, adding gives +2.5
    /// and removal -2.5; the setter raises WeightChanged before Count is changed.
    /// </summary>
    private void Tally(IGameObject levelObject, int change)
    {
        var id = levelObject.GetData().Id;
        if (_objectsFactory.Catalogue.GetSetupData(id) is { } entry)
            TotalWeight += change * entry.Weight;
        if (_instanceData.TryGetValue(id, out var instances))
            instances.Count += change;
    }

    private void AddInstanceData(ObjectSetupData entry)
    {
        var id = entry.ObjectPrefab.Id;
        var isLocked = entry.IsLocked && !_dataManager.ObjectsData.IsObjectOpened(id, ObjectPlacement.Editor);
        // A count-limited entry carries no weight here and the others no limit: weight 5 and limit
        // 3 become (0, 3) with a count limit and (5, 0) without.
        var (weight, limit) = entry.HasCountLimit ? (0, entry.Limit) : (entry.Weight, 0);
        _instanceData.Add(id, new ObjectInstanceData(id, weight, limit)
        {
            IsLocked = isLocked,
            LockType = isLocked ? entry.LockType : ObjectLockType.Ads,
        });
    }

    private void ReportWeight()
    {
        _weightChangeInfo.Max = _maxWeight;
        _weightChangeInfo.Value = _totalWeight;
        WeightChanged?.Invoke(_weightChangeInfo);
    }

    /// <summary>The budget and how much of it is in use.</summary>
    public sealed class WeightChangeInfo
    {
        public float Max { get; set; }

        public float Value { get; set; }
    }
}
