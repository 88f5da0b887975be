/*
 * Loads the saved records once, hands them to the services that depend on them, and then opens the
 * main menu. Requests to play come in through LoadLevel, LoadUserLevel or RunTutorial and end in
 * EnterLevel, which loads a scene, gets a map and passes the level, the map and the start
 * arguments to the scene's GameModeManager. The object survives scene loads, so the start
 * arguments and the last result carry over from one scene to the next.
 */
namespace Game;

/// <summary>Boots the game's services, and from then on is the one place that loads scenes.</summary>
public sealed class GameInitializer : Component
{
    public const string MAIN_MENU_SCENE = "MainMenu";
    public const string USER_LEVEL_SCENE = "Game";

    /// <summary>What the tutorial dresses the player in, before the wardrobe has been seen.</summary>
    public const string TutorialHat = "Helmet";

    [Authored] private GameSettingsInitializer _settingsInitializer = null!;
    [Authored] private EconomySystemInitializer _economyInitializer = null!;
    [Authored] private QuestsManager _questsManager = null!;
    [Authored] private PurchasingController _purchasingController = null!;
    [Authored] private Shop _shop = null!;
    [Authored] private MapsCatalogue _mapsCatalogue = null!;
    [Authored] private LevelDataContainer _tutorial = null!;
    [Authored] private bool _skipTutor;

    private GameStartArgs _gameStartArgs = new();
    private GameDataManager _dataManager = null!;

    public static GameInitializer Instance { get; set; } = null!;

    /// <summary>The result of the level that was left for the main menu, if it was played to its end.</summary>
    public LevelResult? LevelResult { get; set; }

    /// <summary>
    /// The skip flag is tested first; when it is off, Boot must already have received the data
    /// manager.
    /// </summary>
    public bool NeedRunTutorial => !_skipTutor && _dataManager.PlayerProperty.CompletedLevels == 0;

    public void LoadLevel(LevelData levelData, GameStartArgs gameStartArgs)
    {
        _gameStartArgs = gameStartArgs;
        if (levelData.Type == LevelType.User)
            LoadUserLevel(levelData, gameStartArgs);
        else
            LoadDeveloperLevel(levelData);
    }

    public void LoadUserLevel(LevelData levelData, GameStartArgs gameStartArgs)
    {
        _gameStartArgs = gameStartArgs;
        var template = _mapsCatalogue.GetMap(levelData.MapID);
        // The map is instantiated inside the callback, which EnterLevel runs only once the new
        // scene has loaded.
        EnterLevel(USER_LEVEL_SCENE, levelData, () => template.Instantiate()).Forget();
    }

    public void LoadMainMenu(LevelResult? levelResult)
    {
        LevelResult = levelResult;
        Scenes.Load(MAIN_MENU_SCENE).Forget();
    }

    public void RunTutorial()
    {
        if (!NeedRunTutorial)
            return;

        // The phase is static and set before the load begins, so it is in place when the level's
        // scene starts.
        GameModeManager.InitiatedGamePhase = GamePhase.Preparing;
        LoadLevel(_tutorial.Data.Copy(), new GameStartArgs
        {
            StartEquipment = new PlayerStartEquipment(TutorialHat, null),
            SpecialParameter = GameStartArgs.Tutorial,
        });
    }

    protected override void OnStarted()
    {
        Instance = this;
        SceneObject.SurviveSceneLoads();
        Application.FocusChanged += OnFocusChanged;
        Boot().Forget();
    }

    protected override void OnDestroyed() => Application.FocusChanged -= OnFocusChanged;

    private static void OnFocusChanged(bool hasFocus)
    {
        // Losing focus during boot writes nothing, since Save does nothing while there is no data
        // manager.
        if (!hasFocus)
            GameDataManager.Save().Forget();
    }

    private async Task Boot()
    {
        // The records come first because each later step takes them. The shop comes last: it needs
        // the wallet, read after the economy is initialized, and purchasing that has settled.
        _dataManager = await GameDataManager.InitializeAndLoadData();
        Analytics.SingleEventsInfo = _dataManager.AnalyticsData;
        _settingsInitializer.Initialize(_dataManager);
        _economyInitializer.Initialize(_dataManager);
        _questsManager.Initialize(_dataManager);
        await _purchasingController.WaitUntilSettled();
        _shop.Initialize(Economy.PlayerWallet, _dataManager);
        await Scenes.Load(MAIN_MENU_SCENE);
    }

    /// <summary>
    /// A developer level's id doubles as its scene name, and its map is already in that scene, so
    /// it is looked up rather than instantiated.
    /// </summary>
    private void LoadDeveloperLevel(LevelData levelData) =>
        EnterLevel(levelData.Id, levelData, () => Scenes.Find<Map>()).Forget();

    private async Task EnterLevel(string scene, LevelData levelData, Func<Map?> getMap)
    {
        LevelResult = null;
        await Scenes.Load(scene);

        // The map is fetched before the manager is sought. If either is missing, the player is
        // sent back to the main menu without a result.
        if (getMap() is { } map && Scenes.Find<GameModeManager>() is { } manager)
        {
            await manager.AssingData(levelData, map, _gameStartArgs);
            return;
        }

        Log.Error($"The scene '{scene}' needs a {nameof(Map)} and a {nameof(GameModeManager)}.");
        LoadMainMenu(null);
    }
}
