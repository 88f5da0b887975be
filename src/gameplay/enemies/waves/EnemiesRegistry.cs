namespace Enemies;

/// <summary>The monsters of a level's waves, to be set going or stopped together.</summary>
public interface IEnemiesRegistry
{
    IReadOnlyList<IEnemy> Enemies { get; }

    void ActivateAllEnemies();

    void DeactivateAllEnemies();
}

/// <summary>Brings a level's monsters out in waves, serves and counts them, and freezes them at each breach.</summary>
public sealed partial class EnemiesRegistry
    : Component, IGameEventListener, IEnemiesRegistry, IEnemyServicesProvider, IEnemyTargetProvider, IEnemiesSpawner
{
    private const float FreezeTime = 4.5f;

    private readonly List<IEnemy> _enemies = [];
    private readonly List<IEnemy> _extraEnemies = [];
    private readonly CompositeDisposable _schedulingDeactivations = [];

    [Authored] private EnemiesSpawner _universalSpawner = null!;
    [Authored] private DamageView _damageView = null!;
    [Authored] private HumanEffectViewsFactory _effectViewsFactory = null!;

    private IEnemyTarget _target = null!;
    private IEnemyTarget _defaultTarget = null!;
    private Map _map = null!;
    private IEnemyGameInfo _gameInfo = null!;
    private IDisposable? _eventSubscribtion;
    private Action<IEnemyTarget>? _targetChanged;

    public event Action<IEnemyTarget>? TargetChanged
    {
        add => _targetChanged += value;
        remove => _targetChanged -= value;
    }

    public event Action<IEnemy>? EnemyDead;

    /// <summary>The registry of the current level, for the objects that lure its monsters.</summary>
    public static IEnemyServicesProvider? EnemyServicesProvider { get; private set; }

    /// <summary>The monsters that the waves brought, dead ones included.</summary>
    public IReadOnlyList<IEnemy> Enemies => _enemies;

    /// <summary>The monsters that other monsters summoned, dead ones included.</summary>
    public IReadOnlyList<IEnemy> ExtraEnemies => _extraEnemies;

    public int DeadEnemiesCount { get; private set; }

    /// <summary>Holds exactly when the deaths, those of summoned monsters too, equal the planned total.</summary>
    public bool AllEnemiesDead => DeadEnemiesCount == AllEnemiesCount;

    public IEnemyTargetProvider TargetProvider => this;

    public IEnemiesSpawner UniversalSpawner => this;

    public IEnemyGameInfo GameInfo => _gameInfo;

    public Map Map => _map;

    public IEnemyTarget DefaultTarget { get => _defaultTarget; set => _defaultTarget = value; }

    public IEnemyTarget CurrentTarget
    {
        get => _target;
        set
        {
            _target = value;
            _targetChanged?.Invoke(value);
        }
    }

    private IEnumerable<IEnemy> Everyone => _enemies.Concat(_extraEnemies);

    public void Construct(IEnemyTarget target, Map map, IEnemyGameInfo gameInfo)
    {
        _target = _defaultTarget = target;
        _map = map;
        _gameInfo = gameInfo;
        EnemyServicesProvider = this;
    }

    public IEnemy Spawn(EnemyBase template, ISpawnPoint point)
    {
        var enemy = _universalSpawner.Spawn(template, point);
        OnExtraEnemyCreated(enemy);
        return enemy;
    }

    public void OnEvent(GameEvent gameEvent)
    {
        if (gameEvent.Type != GameEventType.EnemySpawn)
            return;

        // The camera leaves the player to show the breach, so nobody may attack meanwhile.
        foreach (var enemy in Everyone)
            enemy.Deactivate();
        Schedule.After(FreezeTime, ActivateAllEnemies, this);
    }

    public void ActivateAllEnemies()
    {
        foreach (var enemy in Everyone)
            enemy.Activate();
    }

    /// <summary>A monster that is frozen or lying down now is stopped on its first active frame.</summary>
    public void DeactivateAllEnemies()
    {
        foreach (var enemy in Everyone)
        {
            if (enemy.IsActive)
                enemy.Deactivate();
            else
                _schedulingDeactivations.Add(DeactivateOnceActive(enemy));
        }
    }

    protected override void OnEnabled() => _eventSubscribtion = GameEvents.Subscribe(this);

    protected override void OnDisabled()
    {
        _eventSubscribtion?.Dispose();
        _creations.Dispose();
        _schedulingDeactivations.Dispose();
    }

    protected override void OnDestroyed()
    {
        if (EnemyServicesProvider == this)
            EnemyServicesProvider = null;
    }

    private static IDisposable DeactivateOnceActive(IEnemy enemy) =>
        Streams.EveryLateFrame.Where(_ => enemy.IsActive).Take(1).Subscribe(_ => enemy.Deactivate());

    private void OnScheduledEnemyCreated(IEnemy enemy)
    {
        _enemies.Add(enemy);
        Register(enemy);
    }

    private void OnExtraEnemyCreated(IEnemy enemy)
    {
        _extraEnemies.Add(enemy);
        Register(enemy);
    }

    private void Register(IEnemy enemy)
    {
        enemy.Construct(this);
        enemy.Number = _enemies.Count + _extraEnemies.Count + 1;
        enemy.Activate();
        enemy.Dead += OnEnemyDead;

        if (enemy is ISmallCreatureEnemy small)
            _damageView.Assign(small.Creature);
        if (enemy is IHumanoidEnemy humanoid)
        {
            _damageView.Assign(humanoid.Human);
            _effectViewsFactory.Assign(humanoid.Human);
        }
    }

    private void OnEnemyDead(IEnemy enemy)
    {
        DeadEnemiesCount++;
        EnemyDead?.Invoke(enemy);
        if (_enemies.TrueForAll(other => other.Health.IsDead))
            SpawnNext();
    }
}
