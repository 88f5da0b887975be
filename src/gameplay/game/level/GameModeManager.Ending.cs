/*
 * Ends a run and offers what can follow it. The exit's Opened event and the player's death both
 * arrive here, and HasEnded lets just the first of them through. A win passes through
 * PreGameCompletion, which holds a short celebration, while a loss goes straight to CompleteGame.
 * That method fills _result, pays the run's wallet out on a win and raises GameEnded. The public
 * methods then sell extra gold or a new scenario through PayFor, load a level or return to the
 * menu.
 */
namespace Game;

// The win, the loss, and what the player can do after either.
public sealed partial class GameModeManager
{
    private const int CelebrationDelay = 1000;
    private const int FramesToTurnRound = 5;

    /// <summary>
    /// The exit flag is set before the celebration starts, so a death during it can't turn the win
    /// into a loss. Needs the _result that StartWork creates.
    /// </summary>
    private bool HasEnded => !_result.IsPlayerAlive || _result.IsExitOpen;

    /// <summary>
    /// With 40 gold and a multiplier of 3, CompleteGame has merged 40 and this adds 40 × (3 - 1) =
    /// 80, which makes up the EnlargedReward of 120. A failed payment adds nothing but still leads
    /// to the menu.
    /// </summary>
    public void IncreaseRewardAndExit(OperationStateHandler operation) =>
        PayFor(_result.EnlargedRewardPrice, isPaid =>
        {
            // The win has paid the gold once already.
            if (isPaid)
                PayOutExtra(_result.RewardMultiplier - 1);
            operation.Complete();
            BackToMainMenu();
        });

    /// <summary>Buys the gold of a lost run. The answer may come after the level is gone, and still pays.</summary>
    public void ClaimBaseReward(OperationStateHandler operation) =>
        PayFor(_onFailRewardPrice, isPaid =>
        {
            if (isPaid)
            {
                PayOutExtra(1);
                // At 1, a later IncreaseRewardAndExit would add 1 - 1 = 0 times the gold.
                _result.RewardMultiplier = 1;
            }

            operation.Complete();
        });

    /// <summary>
    /// The new scenario only waits in _scenario. It takes effect once
    /// ReloadCurrenLevelWithNewScenario applies it.
    /// </summary>
    public void RerollScenario(Action<bool> callback) =>
        PayFor(_rerollPrice, isPaid =>
        {
            if (isPaid)
                _scenario = GenerateScenario();
            callback(isPaid);
        });

    /// <summary>
    /// A scenario generated here is kept, so the one shown is also the one that a reload applies.
    /// </summary>
    public RerollScreen.RerollData GetRerollData() =>
        _scenarioGenerator.GetRerollData(_levelData, _scenario ??= GenerateScenario());

    public void ReloadCurrentLevel() => GameInitializer.Instance.LoadLevel(_levelData, _startArgs);

    public void ReloadCurrenLevelWithNewScenario()
    {
        _startArgs.Apply(_scenario, _scenarioGenerator);
        ReloadCurrentLevel();
    }

    public void LoadRandomLevel() =>
        GameInitializer.Instance.LoadLevel(Chance.Pick(GameDataManager.Instance.DeveloperLevels), _startArgs);

    public void BackToMainMenu()
    {
        if (CurrentGamePhase == GamePhase.Edit)
            AssignLastEdited();
        HasDirtyLevelData = false;
        GameMusicPlayer.OnGameExit();
        // A run left before its end hands the menu null, not a half-filled result.
        GameInitializer.Instance.LoadMainMenu(_isGameCompleted ? _result : null);
    }

    private static void PayFor(IPrice price, Action<bool> answer) =>
        price.Pay(Economy.PlayerWallet, result => answer(result.Success));

    private void PayOutExtra(float multiplier)
    {
        Economy.Merge(Economy.PlayerWallet, _wallet, multiplier);
        _result.WasEnlargedRewardGain = true;
    }

    private LevelScenarioData GenerateScenario() => _scenarioGenerator.GenerateScenario(_levelData.Id, 0);

    private void OnExitOpened(IHumanPickableItem? key)
    {
        if (HasEnded)
            return;

        // Scored before CompleteGame, whose FillResult copies the score and the used items. A null
        // key scores nothing.
        _scoreSystem.OnItemUsed(key);
        _result.IsExitOpen = true;
        StopMonsters();
        PreGameCompletion().Forget();
    }

    private void OnPlayerDead()
    {
        if (HasEnded)
            return;

        _result.IsPlayerAlive = false;
        StopMonsters();
        CompleteGame();
    }

    private void StopMonsters()
    {
        // A run can end during the countdown, which would otherwise go on to start the waves.
        Timer.Stop();
        _enemiesRegistry.StopSpawn();
        _enemiesRegistry.DeactivateAllEnemies();
    }

    private async Task PreGameCompletion()
    {
        // Copied before the waits, so the same hostages are made immortal, turned and animated
        // even if the group changes meanwhile.
        HostageController[] hostages = [.. _playerController.HostagesGroup.Hostages];
        List<Human> survivors = [Player, .. hostages.Select(hostage => hostage.Human)];
        survivors.ForEach(human => human.Health.Immortal = true);
        _playerController.CameraMover.Enabled = false;

        await Wait.Milliseconds(CelebrationDelay, this);
        survivors.ForEach(human => human.SetLookDirection(LookDirection.Right));

        await Wait.Frames(FramesToTurnRound, this);
        _playerController.PlayWinAnimation();
        foreach (var hostage in hostages)
            hostage.PlayWinAnimation();

        var opening = GameEvent.FromPosition(_map.Exit.FocusPoint.Position, GameEventType.ExitOpened, priority: 0);
        // Not awaited: the result is completed while the camera is still on its way.
        _cameraDirector.FocusOn(opening).Forget();
        CompleteGame();
    }

    private void CompleteGame()
    {
        var data = GameDataManager.Instance;
        _isGameCompleted = true;
        // Counts losses as well as wins, since both end here.
        data.PlayerProperty.CompletedLevels++;
        // Must come before the quests, the level records, the analytics and GameEnded, which are
        // all handed this _result.
        FillResult();

        var levelNumber = data.GetLevelNumber(_levelData);
        if (_result.IsWin)
        {
            Economy.Merge(Economy.PlayerWallet, _wallet);
            Analytics.LogLevelWin(levelNumber);
        }
        else
        {
            Analytics.LogPlayerDead(levelNumber);
        }

        QuestsManager.Instance.OnLevelCompleted(_result);
        data.LevelsData.OnLevelCompleted(_result);
        GameMusicPlayer.OnGameEnded(_result.IsPlayerAlive);
        Analytics.LogLevelCompleted(_result);
        GameEnded?.Invoke(_result);

        if (!ShowAdAtStart)
            ShowInterstitial().Forget();
    }

    /// <summary>
    /// Takes stock of the registries, the score and the wallet as they stand at the end. The score
    /// loses its fraction, so 25.9 becomes 25. First() relies on the one account that WireRun puts
    /// in the wallet.
    /// </summary>
    private void FillResult()
    {
        var items = _objectsRegistry.GameObjects.OfType<IHumanPickableItem>();
        _result.AllItems = items.ToDictionary(item => item.GetInstanceID());
        _result.AllEnemiesCount = _enemiesRegistry.AllEnemiesCount;
        _result.DeadEnemiesCount = _enemiesRegistry.DeadEnemiesCount;
        _result.UsedItems = _scoreSystem.UsedItems;
        _result.Score = (int)_scoreSystem.TotalScore;

        var gold = _wallet.Content.First();
        _result.Reward = new CurrencyReward(gold.CurrencyID, gold.Amount);
        _result.EnlargedReward = _result.Reward.Times(_result.RewardMultiplier);
    }
}
