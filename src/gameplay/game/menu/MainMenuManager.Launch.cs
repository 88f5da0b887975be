namespace Game;

// From choosing a level, by way of its scenario, to loading it.
public sealed partial class MainMenuManager
{
    private const float FadeSeconds = 0.5f;

    private Action? _launchGame;
    private LevelData? _lastSelectedLevel;
    private LevelScenarioData? _scenario;

    private void PlayClicked(LevelData level) => DressFor(level, GamePhase.Preparing);

    private void EditClicked(LevelData level) => DressFor(level, GamePhase.Edit);

    private void RunLastEditedLevel(LevelData selected) =>
        DressFor(GameModeManager.LastEdited ?? selected, GamePhase.Edit);

    private void DressFor(LevelData level, GamePhase gamePhase)
    {
        LoadLevel(level, gamePhase);
        ViewsRegistry.GoForward(_customisationScreen);
    }

    private void OnQuestViewClicked(Quest quest)
    {
        if (quest is { Progress.IsCompleted: true, IsRewardCollected: false })
            quest.Reward.Gain(_objectsCatalogue);

        var levelID = (quest as CompleteLevelQuest)?.LevelID;
        LoadLevel(
            SavedData.DeveloperLevels.FirstOrDefault(level => level.Id == levelID),
            quest.Progress.IsCompleted ? GamePhase.Edit : GamePhase.Preparing);
        NextStepToPlay();
    }

    /// <summary>Prepares the launch; nothing starts yet.</summary>
    private void LoadLevel(LevelData? level, GamePhase gamePhase)
    {
        _lastSelectedLevel = level;
        _launchGame = level is null ? null : () => FadeOut().OnDone(() => Launch(level, gamePhase));
    }

    private void NextStepToPlay()
    {
        if (_lastSelectedLevel is null)
            return;

        if (_tutorialLevels.IsTutorialLevel(_lastSelectedLevel.Id))
        {
            _scenario = null;
            StartGame();
            return;
        }

        AssignRerollScreen(_lastSelectedLevel, _scenario?.Complexity ?? 0);
        ViewsRegistry.GoForward(_rerollScreen);
    }

    /// <param name="complexity">That of the scenario to keep, or 0 to roll a new one.</param>
    private void AssignRerollScreen(LevelData level, int complexity)
    {
        _scenario = _scenarioGenerator.GenerateScenario(level.Id, complexity);
        _rerollScreen.Assign(_scenarioGenerator.GetRerollData(level, _scenario));
    }

    private async void ShowAdAndRerollEnemies(OperationStateHandler operation)
    {
        var payment = await _rerollPrice.PayAsync(_playerWallet);
        if (IsGone)
            return;

        if (payment.Success)
            AssignRerollScreen(_lastSelectedLevel!, complexity: 0);
        else
            _messageView.ShowError();

        operation.Complete();
    }

    private void StartGame()
    {
        // Used up, so that a second press during the fade does not load the level twice.
        var launch = _launchGame;
        _launchGame = null;
        launch?.Invoke();
    }

    private Tween FadeOut()
    {
        _transition.SceneObject.IsActive = true;
        _transition.Color = Color.Clear;
        return Tween.To(
            _transition, () => _transition.Color, color => _transition.Color = color, Color.Black, FadeSeconds);
    }

    private void Launch(LevelData level, GamePhase gamePhase)
    {
        // The quest's tile leads past the wardrobe, where something may have been tried on and never paid for. What
        // was paid for stays, so that a bought bat does not give way to the frying pan along with an unpaid cap.
        var (lockedHat, lockedItem) = _humanController.GetLockedOutfit();
        _customisationScreen.ResetToDefault(hat: lockedHat is not null, item: lockedItem is not null);

        var startArgs = new GameStartArgs { StartEquipment = _humanController.GetStartEquipment() };
        startArgs.Apply(_scenario, _scenarioGenerator);

        Analytics.LogLevelStart(SavedData.GetLevelNumber(level));
        GameModeManager.InitiatedGamePhase = gamePhase;
        GameModeManager.ShowBoxTutorial = true;
        GameInitializer.Instance.LoadLevel(level, startArgs);
    }
}
