/*
 * Runs a level's screens from the events of its game mode manager. OnCreated clears away leftovers
 * and wires the buttons, then Initialize, on the manager's own signal, fills the screens and
 * starts following phases. The gameplay screen stays off until the camera director finishes its
 * work in the Preparing phase. The end of the game turns it off again and, after a delay, brings
 * up the win or lose screen, or reloads a lost tutorial level. Pausing works through the global
 * Time.Scale, so the exits from the pause screen have to set it back to 1.
 */
using UI.Gameplay.Endgame;

namespace UI;

/// <summary>Owns every screen and control of a level, and switches between them as the level goes on.</summary>
public sealed partial class GameModeUI : Component, IDisposable
{
    /// <summary>
    /// The wait between the end of the game and the end screen, during which the gameplay screen is
    /// already off.
    /// </summary>
    private const float EndScreenDelay = 5.5f;

    [Authored] private GameModeManager _gameMode = null!;
    [Authored] private ItemIconsConfig _itemIconsConfig = null!;
    [Authored] private Canvas _gameplayScreen = null!;
    [Authored] private StartText _startText = null!;
    [Authored] private Button _pauseButton = null!;
    [Authored] private PauseScreen _pauseScreen = null!;
    [Authored] private WinScreen _winScreen = null!;
    [Authored] private LoseScreen _failScreen = null!;
    [Authored] private RerollScreen _rerollScreen = null!;
    [Authored] private MessageView _errorView = null!;
    [Authored] private CustomisationHumanController _customisationPrefab = null!;
    [Authored] private SceneObject _playerPadiumPrefab = null!;
    [Authored] private CameraView _characterView = null!;
    [Authored] private CameraView _podiumView = null!;
    /// <summary>
    /// The start banner needs both this and the static GameModeManager.ShowBoxTutorial, and showing
    /// it clears both.
    /// </summary>
    [Authored] private bool _showStartText = true;

    public event Action? GameplayScreenShown;

    /// <summary>
    /// Not raised for a lost tutorial level, which reloads and shows no end screen.
    /// </summary>
    public event Action<LevelResult>? EndgameScreenShown;

    public event Action? TutorialLevelRestart;

    /// <summary>
    /// Static so that item views and slots can look up icons without a reference to this component.
    /// Each OnCreated replaces it, and readers allow for null.
    /// </summary>
    public static ItemIconsConfig? IconsConfig { get; set; }

    public PauseScreen PauseScreen => _pauseScreen;

    public WinScreen WinScreen => _winScreen;

    public void Dispose() => _gameMode.ObjectsRegistry.WeightChanged -= OnObjectsWeightChanged;

    protected override void OnCreated()
    {
        _gameMode.Initialized += Initialize;
        IconsConfig = _itemIconsConfig;

        // The last level's screens take clicks until its scene is gone, so a pause pressed on the way out would
        // otherwise freeze this level before its first frame, with no pause screen to lift it.
        Time.Scale = 1;

        _gameplayScreen.Enabled = false;
        _startText.Hide();
        _pauseScreen.Hide();
        BindScreens();
        BindEditing();
        BindItemControls();
        BindMoveControls();
        BindPanels();
    }

    protected override void OnDisabled() => _gameMode.Dragger.StatusChanged -= OnObjectDragindChanged;

    private void BindScreens()
    {
        _winScreen.TryAgainClicked += OnPlayAgainClicked;
        _winScreen.IncreaseRewardClicked += IncreaseRewardAndExit;
        _winScreen.ExitClicked += OnExitButtonClicked;

        _failScreen.PlayAgainClicked += OnPlayAgainClicked;
        _failScreen.ClaimRewardClicked += ClaimBaseRewardAndExit;
        _failScreen.RerollScenarioClicked += OpenRerollScreen;
        _failScreen.ExitClicked += OnExitButtonClicked;

        _rerollScreen.BackClicked += _rerollScreen.Hide;
        _rerollScreen.RerollClicked += RerollScenario;
        _rerollScreen.PlayClicked += _gameMode.ReloadCurrenLevelWithNewScenario;

        _pauseButton.Clicked += OnPauseButtonClicked;
        _pauseScreen.ContinueClicked += OnContinueButtonClicked;
        _pauseScreen.RestartClicked += OnRestartButtonClicked;
        _pauseScreen.ExitClicked += OnExitButtonClicked;
    }

    /// <summary>
    /// Phase and end handlers are attached last, after the screens have their catalogues, price and
    /// complexity. A level without a complexity shows 0.
    /// </summary>
    private void Initialize()
    {
        var (objects, enemies) = _gameMode.ScenarioGenerator.GetViewData();
        _rerollScreen.AssignCatalogs(objects, enemies).Forget();
        _rerollScreen.AssignPrice(_gameMode.RerollPrice);
        _pauseScreen.SetComplexity(_gameMode.StartArgs.Complexity ?? 0);

        FollowLevel();
        FollowItems();
        FollowMoves();
        FollowEditing();
        _gameMode.GameEnded += OnGameEnded;
        _gameMode.GamePhaseChanged += OnGamePhaseChanged;
    }

    private void OnGamePhaseChanged(GamePhase phase)
    {
        if (phase == GamePhase.Edit)
        {
            _gameplayScreen.Enabled = false;
            ShowEditMode();
        }
        else if (phase == GamePhase.Preparing)
        {
            _editModeScreen.Hide();

            var director = _gameMode.CameraDirector;
            // The &= can only turn the screen off. It is still off from OnCreated when the first
            // Preparing phase comes, so even with an idle director it stays off (false and true
            // give false) until WorkEnded shows it.
            _gameplayScreen.Enabled &= !director.IsWorking;
            director.WorkStarted += OnCameraDirectorWorkStarted;
            director.WorkEnded += OnCameraDirectorWorkEnded;
        }
    }

    private void OnCameraDirectorWorkStarted() => _gameplayScreen.Enabled = false;

    private async void OnCameraDirectorWorkEnded()
    {
        if (_showStartText && GameModeManager.ShowBoxTutorial)
        {
            // Cleared before the wait, so that camera work ending again behind the banner does not
            // start a second one.
            GameModeManager.ShowBoxTutorial = false;
            await _startText.Show();
            _showStartText = false;

            // A lot can happen behind the banner.
            if (_gameMode.IsGameCompleted)
                return;
        }

        _gameplayScreen.Enabled = true;
        GameplayScreenShown?.Invoke();
    }

    private void OnGameEnded(LevelResult result)
    {
        // Camera work that ends after the game would otherwise turn the gameplay screen back on
        // during the delay or under the end screen.
        _gameMode.CameraDirector.WorkStarted -= OnCameraDirectorWorkStarted;
        _gameMode.CameraDirector.WorkEnded -= OnCameraDirectorWorkEnded;
        _gameplayScreen.Enabled = false;
        Schedule.After(EndScreenDelay, () => ShowEndScreen(result), this);
    }

    /// <summary>
    /// The original character is set up for a win and a loss alike, and is not waited for, so a
    /// screen can open before its character view has a camera. Data is assigned before a screen is
    /// shown.
    /// </summary>
    private void ShowEndScreen(LevelResult result)
    {
        ApplicationSystem.SetFrameRate(true);
        SetupOriginalCharacter();
        if (result.IsWin)
        {
            SetupCurrentCharacter();
            _winScreen.Assign(result);
            _winScreen.Show();
        }
        else if (_gameMode.IsOnTutorialLevel())
        {
            _gameMode.ReloadCurrentLevel();
            TutorialLevelRestart?.Invoke();
            return;
        }
        else
        {
            _failScreen.Assign(result);
            _failScreen.Show();
        }

        EndgameScreenShown?.Invoke(result);
    }

    /// <summary>Stands the character on its stage as it was when the level began.</summary>
    private async void SetupOriginalCharacter()
    {
        var character = _customisationPrefab.Instantiate();
        // The new character gets a frame to itself before it is dressed. Without start equipment
        // the hat is skipped and ChangeItem receives null.
        await Wait.NextFrame(character);

        var equipment = _gameMode.StartArgs.StartEquipment;
        if (!string.IsNullOrEmpty(equipment?.HatID))
            character.ChangeEquipment(equipment.HatID);

        character.ChangeItem(equipment?.ItemID);
        character.OnScreenShown();
        _characterView.Camera = character.GetInChildren<Camera>();
    }

    /// <summary>Puts the winner, wounds and all, on the podium.</summary>
    private void SetupCurrentCharacter()
    {
        var podium = _playerPadiumPrefab.Instantiate();
        Controller.StopAnimations();
        _gameMode.Player.SetPosition(podium.Transform.Children[0].Position);
        _podiumView.Camera = podium.GetInChildren<Camera>();
    }

    private void OnPauseButtonClicked()
    {
        SetPaused(true);
        // The first wallet entry is shown as the gold, and First throws on an empty wallet, so
        // there must be one.
        _pauseScreen.SetCollctedGoldCount(_gameMode.Wallet.Content.First().Amount);
        SetBoxProgressToPanel(_pauseScreen.ProgressPanel);
    }

    private void OnContinueButtonClicked() => SetPaused(false);

    /// <summary>
    /// The one place that pauses and resumes. Time, pause screen, pause button and frame rate
    /// change together here, so the button is gone for as long as the pause lasts.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        Time.Scale = isPaused ? 0 : 1;
        if (isPaused)
            _pauseScreen.Show();
        else
            _pauseScreen.Hide();

        _pauseButton.SceneObject.IsActive = !isPaused;
        ApplicationSystem.SetFrameRate(isPaused);
    }

    private void OnRestartButtonClicked() => LeaveScene(_gameMode.ReloadCurrentLevel);

    private void OnExitButtonClicked()
    {
        // Leaving an unfinished tutorial level is not allowed, so exit there only closes the
        // pause. Once the game is completed, or on other levels, it loads the main menu.
        if (!_gameMode.IsGameCompleted && _gameMode.IsOnTutorialLevel())
            OnContinueButtonClicked();
        else
            LeaveScene(_gameMode.BackToMainMenu);
    }

    private void LeaveScene(Action load)
    {
        // Unsubscribing comes first, so weight changes while the scene is torn down do not reach
        // this component. Time is restored before loading because a restart from the pause screen
        // arrives here with a scale of 0.
        Dispose();
        Time.Scale = 1;
        load();
    }

    private void OnPlayAgainClicked() => _gameMode.ReloadCurrentLevel();

    private void IncreaseRewardAndExit(OperationStateHandler operation) => _gameMode.IncreaseRewardAndExit(operation);

    private void ClaimBaseRewardAndExit(OperationStateHandler operation)
    {
        _gameMode.ClaimBaseReward(operation);
        _gameMode.BackToMainMenu();
    }

    private void OpenRerollScreen()
    {
        // Only levels with a complexity can be rerolled. Others get the message and the reroll
        // screen stays closed.
        if (!_gameMode.StartArgs.HasComplexity)
        {
            _errorView.ShowError("Unavailable for this level!");
            return;
        }

        _rerollScreen.Assign(_gameMode.GetRerollData());
        _rerollScreen.Show();
    }

    /// <summary>
    /// The answer can come after this component is gone, so the screens are touched only while it
    /// lives. A paid reroll shows new data and an unpaid one an error, but the operation completes
    /// in all cases, because whoever awaits it would otherwise wait for good.
    /// </summary>
    private void RerollScenario(OperationStateHandler operation) => _gameMode.RerollScenario(isPaid =>
    {
        if (!IsGone && isPaid)
            _rerollScreen.Assign(_gameMode.GetRerollData());
        else if (!IsGone)
            _errorView.ShowError();

        operation.Complete();
    });
}
