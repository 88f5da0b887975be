/*
 * Sets up the main menu in two stages. OnCreated fetches the shop and the wallet, fills the
 * screens, binds their events and registers them as views. OnStarted then passes the player
 * through the privacy notice, the tutorial, the gifts and the last level's result, and may stop at
 * either of the first two. From there on the bound events drive everything: a level is prepared,
 * the character dressed, a scenario rolled and the level launched, with the shop and the settings
 * opened from the side.
 */
namespace Game;

/// <summary>Runs the main menu: wires its screens together and greets the player who arrives.</summary>
public sealed partial class MainMenuManager : Component
{
    private const int ResultDelayMilliseconds = 500;
    private const float SecondsOnMainViewBeforeGold = 1;

    [Authored] private ObjectsCatalogue _objectsCatalogue = null!;
    [Authored] private TutorialLevelsConfig _tutorialLevels = null!;
    [Authored] private CustomisationHumanController _humanController = null!;
    [Authored] private AD_Price _rerollPrice = new(AD_Price.PlacementID.RerollScenario);
    [Authored] private ScenarioGenerator _scenarioGenerator = null!;
    [Authored] private ViewsRegistry _uiViewsRegistry = null!;
    [Authored] private ConfirmationView _privacyPolicyView = null!;
    [Authored] private RewardOfferScreen _rewardScreen = null!;
    [Authored] private RewardOfferScreen _rewardScreenAlt = null!;
    [Authored] private MainMenuScreen _mainScreen = null!;
    [Authored] private TopPanel _topPanel = null!;
    [Authored] private CustomisationScreen _customisationScreen = null!;
    [Authored] private RerollScreen _rerollScreen = null!;
    [Authored] private PurchaseItemsScreen _purchaseItemsScreen = null!;
    [Authored] private Button _shopButton = null!;
    [Authored] private ShopScreen _shopScreen = null!;
    [Authored] private Button _settingsButton = null!;
    [Authored] private SettingsScreen _settingsScreen = null!;
    [Authored] private MessageView _messageView = null!;
    [Authored] private Graphic _transition = null!;

    private Shop _shop = null!;
    private IWallet _playerWallet = null!;

    public static MainMenuManager? Instance { get; private set; }

    private static GameDataManager SavedData => GameDataManager.Instance;

    protected override void OnCreated()
    {
        ApplicationSystem.SetFrameRateForMainMenu();
        Instance = this;
        // Both are needed by what follows: FillScreens hands them to the screens, and BindScreens
        // takes a handler from the shop.
        _shop = Shop.Instance;
        _playerWallet = Economy.PlayerWallet;

        FillScreens();
        BindScreens();
        RegisterViews();
    }

    protected override async void OnStarted()
    {
        // The notice is shown only while it is not accepted. After a refusal the application has
        // already been told to quit, so nothing more is started and the cover stays.
        if (!IsUserAcceptPrivacyPolicy() && !await ShowPrivacyPolicyView())
            return;

        if (GameInitializer.Instance.NeedRunTutorial)
        {
            // The cover hides the menu while the tutorial loads, and the early return keeps gifts
            // and results out of its way.
            CoverScreen();
            GameInitializer.Instance.RunTutorial();
            return;
        }

        // Lifts the cover that the privacy notice may have laid over the menu.
        _transition.SceneObject.IsActive = false;
        // The tickets are scheduled ahead of the first gift, whose price tag depends on whether
        // the player has them.
        if (IsUserCanGetFreeSkips())
            ShowFreeSkips();

        if (!IsUserGotFirstEnterGift())
            ShowFirstGift();

        // The customisation screen works on the human, which must be initialised before the
        // controller is handed over.
        await _humanController.WaitForInitialization();
        _customisationScreen.Assign(_humanController);

        if (GameInitializer.Instance.LevelResult is { } result)
            await ShowResult(result);
    }

    protected override void OnDestroyed()
    {
        // Another menu may have put itself here in the meantime, and its reference must not be
        // wiped.
        if (Instance == this)
            Instance = null;
    }

    private void FillScreens()
    {
        var (secretItems, enemies) = _scenarioGenerator.GetViewData();
        _topPanel.Assign(_playerWallet);
        _mainScreen.Construct(QuestsManager.Instance.UniqueQuests);
        // Not awaited, so the catalogues may still be filling when the rest of the menu is ready.
        _rerollScreen.AssignCatalogs(secretItems, enemies).Forget();
        _rerollScreen.AssignPrice(_rerollPrice);
        _shopScreen.Assign(_shop);
        _settingsScreen.Assign(SavedData.GameSettings);
    }

    private void BindScreens()
    {
        // The lambdas drop the argument that these events pass, since OpenShop takes none.
        _topPanel.CoinsView.Clicked += _ => OpenShop();
        _topPanel.SkipsView.Clicked += _ => OpenShop();
        _shopButton.Clicked += OpenShop;
        _settingsButton.Clicked += () => ViewsRegistry.GoForward(_settingsScreen);

        _mainScreen.QuestClicked += OnQuestViewClicked;
        _mainScreen.PlayClicked += PlayClicked;
        _mainScreen.EditClicked += EditClicked;
        _mainScreen.LastEditClicked += RunLastEditedLevel;

        // By this point NextStepToPlay has rolled the scenario and LoadLevel has prepared the
        // launch that StartGame uses up.
        _rerollScreen.PlayClicked += StartGame;
        _rerollScreen.RerollClicked += ShowAdAndRerollEnemies;
        _rerollScreen.BackClicked += ViewsRegistry.GoBack;

        _customisationScreen.EquipmentClicked += OnEquipmentClicked;
        _customisationScreen.ItemClicked += OnItemClicked;
        _customisationScreen.PlayClicked += NextStepToPlay;
        _customisationScreen.BuyClicked += OpenPurchaseEquipmentScreen;
        _customisationScreen.BackClicked += ViewsRegistry.GoBack;
        // Ties the character's camera to the screen, so that it is switched on when the screen is
        // shown and off when it is hidden.
        _customisationScreen.Shown += _humanController.OnScreenShown;
        _customisationScreen.Hiden += _humanController.OnScreenHiden;

        _purchaseItemsScreen.CloseClicked += ViewsRegistry.GoBack;
        _purchaseItemsScreen.BuyClicked += BuyEquipmentAndItem;
        _shopScreen.CloseClicked += ViewsRegistry.GoBack;
        _shopScreen.ItemClicked += _shop.BuyItem;
        _settingsScreen.CloseClicked += ViewsRegistry.GoBack;
    }

    private void RegisterViews()
    {
        // The registry is initialised before any view is handed to it. The privacy notice is
        // absent here because ShowPrivacyPolicyView registers it when it is needed.
        _uiViewsRegistry.Initialize();
        _uiViewsRegistry.SetAsMain(_mainScreen);
        _uiViewsRegistry.SetAsTopPanel(_topPanel);
        Register(ShowOption.ShowTopPanel, _customisationScreen, _purchaseItemsScreen, _shopScreen);
        Register(ShowOption.HideTopPanel, _rerollScreen, _settingsScreen);
        Register(ShowOption.None, _rewardScreen, _rewardScreenAlt);
    }

    private void Register(ShowOption showOption, params ReadOnlySpan<IView> views)
    {
        foreach (var view in views)
            _uiViewsRegistry.RegisterView(view, showOption, OverlapOption.Hold);
    }

    private void OpenShop() => ViewsRegistry.GoForward(_shopScreen);

    /// <summary>
    /// Black at once, unlike FadeOut, which starts from clear and takes its time.
    /// </summary>
    private void CoverScreen()
    {
        _transition.SceneObject.IsActive = true;
        _transition.Color = Color.Black;
    }

    /// <summary>Moves on to the next level after a win, and counts up the gold once the player is looking.</summary>
    private async Task ShowResult(LevelResult result)
    {
        // Reckoned now: the counter shows by itself a claim that is paid when the menu is already up.
        var multiplier = result.WasEnlargedRewardGain ? result.RewardMultiplier : result.IsWin ? 1 : 0;
        // A reward of 200 gives 600 if it was enlarged with a multiplier of 3, 200 after a plain
        // win and 0 after a loss.
        var gained = result.Reward.Times(multiplier).Amount;
        await Wait.Milliseconds(ResultDelayMilliseconds, this);

        // A level's number, counted from 1, is the index of the card after it.
        if (result.IsWin)
            _mainScreen.LevelSelector.Select(SavedData.GetLevelNumber(result.LevelData));

        // No further wait if the main view is already up. Otherwise, as when a gift covers it, the
        // player must first spend a full second there.
        var secondsLeft = IsOnMainView() ? 0 : SecondsOnMainViewBeforeGold;
        while (secondsLeft > 0)
        {
            await Wait.NextFrame(this);
            // Time counts only while the main view is current, so opening another screen pauses
            // the countdown without resetting it.
            if (IsOnMainView())
                secondsLeft -= Time.Delta;
        }

        var coins = _topPanel.CoinsView;
        // The balance is read only now, so it includes whatever changed during the waits. With
        // nothing gained the counter is left alone.
        if (gained > 0)
            coins.Set(_playerWallet.GetAccount(coins.Currency.ID).Amount, gained);
    }

    private bool IsOnMainView() => ReferenceEquals(_uiViewsRegistry.GetCurrent(), _mainScreen);
}
