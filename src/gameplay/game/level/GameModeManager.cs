/*
 * Takes a level from loading to the start of its work, and holds the services and state that the
 * phases, the editing and the ending share. AssingData is the way in: it wires the services and
 * the run, shows a review popup or an advertisement when due, and calls StartWork a frame later. A
 * designers' level opened for editing turns off early and is reloaded as the player's own. From
 * then on GamePhaseChanged drives the phases, and OnDestroyed releases what the level had
 * registered and saves the game data.
 */
using UtilityClasses;

namespace Game;

/// <summary>Runs one level: wires its services, leads it through its phases, and ends it in a win or a loss.</summary>
public sealed partial class GameModeManager : Component
{
    private const string LevelWalletID = "level_rewards";

    /// <summary>
    /// In seconds. QuickStart can cut it short.
    /// </summary>
    [Authored] private float _startTime = 20;
    [Authored] private HumanController _playerController = null!;
    [Authored] private EnemiesRegistry _enemiesRegistry = null!;
    [Authored] private HostagesManager _hostagesManager = null!;
    [Authored] private LootManager _lootManager = null!;
    [Authored] private ExitKeySpawner _exitKeySpawner = null!;
    [Authored] private SpecialContainerController _specialContainerController = null!;
    [Authored] private ExtraHelp _extraHelp = null!;
    [Authored] private ObjectPicker2D _objectPicker = null!;
    [Authored] private Dragger2D _dragger = null!;
    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private CameraDirector _cameraDirector = null!;
    [Authored] private LayerMask _editLayerMask;
    [Authored] private LayerMask _prepareLayerMask;
    [Authored] private LayerMask _inGameLayerMask;
    [Authored] private AD_Price _enlargedRewardPrice = new(AD_Price.PlacementID.IncreaseRewardOnWin);
    [Authored] private AD_Price _onFailRewardPrice = new(AD_Price.PlacementID.ClaimRewardOnFail);
    [Authored] private AD_Price _rerollPrice = new(AD_Price.PlacementID.RerollScenario);
    /// <summary>
    /// The whole reward as a multiple of the gathered gold, not the share added on top. StartWork
    /// copies it into the result.
    /// </summary>
    [Authored] private float _rewardMultiplier = 3;
    [Authored] private ScenarioGenerator _scenarioGenerator = null!;
    [Authored] private CurrencyAsset _levelRewardCurrency = null!;
    [Authored] private GameObjectsRegistry _objectsRegistry = null!;
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private ObjectsCreationHandler _objectsCreationHandler = null!;
    [Authored] private StartEquiomentHandler _startEquiomentHandler = null!;
    [Authored] private ScoreSystem _scoreSystem = null!;
    [Authored] private Light _globalLight = null!;
    [Authored] private float _defaultLight = 0.22f;
    [Authored] private float _onEditLight = 1;
    [Authored] private ReviewRequest _reviewRequest = null!;

    /// <summary>
    /// Can be replaced while the level runs: SaveCurrentLevel puts a copy of the written slot here,
    /// and BuildUserLevel a new level when the map's id doesn't match. Read it afresh instead of
    /// holding on to it.
    /// </summary>
    private LevelData _levelData = null!;
    private GameStartArgs _startArgs = null!;
    private Map _map = null!;
    /// <summary>
    /// Created on the first read of Timer, so go through the property.
    /// </summary>
    private Timer _timer = null!;
    /// <summary>
    /// Null until StartWork, and without its final numbers until CompleteGame.
    /// </summary>
    private LevelResult _result = null!;
    private Wallet _wallet = null!;
    /// <summary>
    /// The scenario being played, or the one last generated for a reroll. Null until either is
    /// known.
    /// </summary>
    private LevelScenarioData? _scenario;
    private bool _isGameCompleted;

    /// <summary>
    /// Raised when the run is wired but before the popup, the advertisement and StartWork, so there
    /// is no result yet and no phase has been announced.
    /// </summary>
    public event Action? Initialized;

    /// <summary>
    /// Raised after the monsters are told to spawn, whether the countdown ran out or QuickStart
    /// ended it.
    /// </summary>
    public event Action? GameStarted;

    public event Action<LevelResult>? GameEnded;

    /// <summary>
    /// OnGamePhaseChanged joins at the end of WireRun. A handler added earlier runs before it and
    /// still finds the old phase in CurrentGamePhase, so use the argument.
    /// </summary>
    public event Action<GamePhase>? GamePhaseChanged;

    /// <summary>The phase the next level starts in. Anything but the edit phase means preparing.</summary>
    public static GamePhase InitiatedGamePhase { get; set; } = GamePhase.Edit;

    /// <summary>Whether the start banner is still to be shown.</summary>
    public static bool ShowBoxTutorial { get; set; } = true;

    /// <summary>Whether the interstitial comes before a level rather than after it.</summary>
    public static bool ShowAdAtStart { get; set; } = true;

    /// <summary>
    /// Set on entering the edit phase, not on an actual change, and cleared by a successful save or
    /// by leaving for the menu. Being static, it outlives the level.
    /// </summary>
    public static bool HasDirtyLevelData { get; private set; }

    public GameStartArgs StartArgs => _startArgs;

    /// <summary>The countdown until the monsters come.</summary>
    public Timer Timer => _timer ??= new Timer();

    public HumanController PlayerController => _playerController;

    public Human Player => _playerController.Human;

    public EnemiesRegistry EnemiesController => _enemiesRegistry;

    public ObjectsCreator ObjectsCreator => _objectsCreator;

    public GameObjectsRegistry ObjectsRegistry => _objectsRegistry;

    public LootManager LootManager => _lootManager;

    public ExtraHelp ExtraHelp => _extraHelp;

    public Dragger2D Dragger => _dragger;

    public CameraDirector CameraDirector => _cameraDirector;

    public ScenarioGenerator ScenarioGenerator => _scenarioGenerator;

    public LevelData LevelData => _levelData;

    /// <summary>The gold gathered in this run.</summary>
    public Wallet Wallet => _wallet;

    public IPrice RerollPrice => _rerollPrice;

    public bool IsGameCompleted => _isGameCompleted;

    public GamePhase CurrentGamePhase { get; private set; }

    private bool IsUserLevel => _levelData.Type == LevelType.User;

    /// <summary>Takes the level that this scene was loaded for, and starts it.</summary>
    public async Task AssingData(LevelData levelData, Map map, GameStartArgs startArgs)
    {
        // Everything settles on the floor before the player takes over, and must not break on the way.
        Damageable.Configs.LowDamageMode = true;
        (_levelData, _map, _startArgs) = (levelData, map, startArgs);
        // Comes before the check below, because TakeSnapshot reads the objects registry that is
        // set up here.
        WireServices();

        if (!IsUserLevel && InitiatedGamePhase == GamePhase.Edit)
        {
            // A designers' level is never edited itself: its objects go into a new level of the player's.
            TakeSnapshot();
            ReloadCurrentLevelInEditMode();
            // Stops before WireRun, so this scene registers no wallet and doesn't raise
            // Initialized.
            return;
        }

        WireRun();
        Initialized?.Invoke();

        if (_reviewRequest.NeedShowReviewPopup())
            await _reviewRequest.ShowReviewPopup();
        if (ShowAdAtStart)
            await ShowInterstitial();

        // Passes a frame even when neither the popup nor the advertisement was shown.
        await Wait.NextFrame(this);
        StartWork();
    }

    /// <summary>
    /// The event is static and would keep a destroyed level subscribed, so OnDestroyed has to
    /// remove the handler.
    /// </summary>
    protected override void OnCreated() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDestroyed()
    {
        Application.FocusChanged -= OnFocusChanged;
        Timer.Dispose();
        Economy.UnregisterWallet(_wallet);
        _objectsRegistry.Dispose();
        if (!Application.IsClosing)
            GameDataManager.Save().Forget();
    }

    private static Task<AdsResult> ShowInterstitial() => Ads.ShowAds(AdsType.Interstitial, "");

    /// <summary>
    /// Order matters: the creator is initialized before the registry that receives it, and the
    /// registry is constructed before its own Initialize and before the score system takes it.
    /// </summary>
    private void WireServices()
    {
        _cameraMover.Construct(_map);
        _dragger.Construct(_map);
        _exitKeySpawner.Construct(_map);
        _objectsCreator.Initialize();
        _objectsRegistry.Construct(_objectsCreator, GameDataManager.Instance);
        _objectsRegistry.Initialize();
        _scoreSystem.Construct(_objectsRegistry);
        _hostagesManager.Initialize();
        _enemiesRegistry.Construct(_playerController, _map, _playerController);
    }

    private void WireRun()
    {
        _extraHelp.Initialize();
        // Holds a single account, in the level's reward currency. FillResult reads the run's gold
        // from it.
        _wallet = new Wallet(LevelWalletID, [new(_levelRewardCurrency.ID, new Account(_levelRewardCurrency.ID))]);
        Economy.RegisterWallet(_wallet);

        // A player's level gets its monsters later, from the placed objects, in
        // ActivatePreparingMode.
        if (!IsUserLevel)
            AssignDesignedMonsters();
        _enemiesRegistry.AssignEnemiesRandomConfig(_startArgs.EnemiesRandomConfig);

        _map.Exit.Opened += OnExitOpened;
        _playerController.Construct(_wallet);
        if (IsUserLevel)
            BuildUserLevel();

        // Subscribed after BuildUserLevel, which therefore applies the edit phase to the registry
        // by itself.
        GamePhaseChanged += OnGamePhaseChanged;
    }

    /// <summary>
    /// Without a complexity the monsters are looked up by the level's id, otherwise by the
    /// complexity. If the arguments also carry both a monster config and a reward, they are kept as
    /// _scenario, so GetRerollData describes the run in play. If either is missing, _scenario stays
    /// null and GetRerollData generates one.
    /// </summary>
    private void AssignDesignedMonsters()
    {
        if (_startArgs.Complexity is not { } complexity)
        {
            _enemiesRegistry.AssignSpawnData(_levelData.Id);
            return;
        }

        if (_startArgs is { EnemiesRandomConfig: { } monsters, Reward: { } reward })
            _scenario = new LevelScenarioData(complexity, monsters, _startArgs.SecretItem, reward);
        _enemiesRegistry.AssignSpawnData(complexity);
    }
}
