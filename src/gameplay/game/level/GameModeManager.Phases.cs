namespace Game;

// From the first frame of a level to the start of the fight.
public sealed partial class GameModeManager
{
    private const float PreparingTime = 0.1f;
    private const int NoComplexity = -1;

    /// <summary>Cuts the countdown short and lets the monsters come.</summary>
    public void QuickStart()
    {
        if (!Timer.IsRuning)
            return;

        Timer.Stop();
        StartGame();
    }

    public void OnExitKeyDropedFromContainer() => _enemiesRegistry.SpawnLastWave();

    /// <summary>The layers on which a finger can pick things in a phase.</summary>
    public LayerMask GetLayerMask(GamePhase phase) => phase switch
    {
        GamePhase.Edit => _editLayerMask,
        GamePhase.Preparing => _prepareLayerMask,
        _ => _inGameLayerMask,
    };

    private void StartWork()
    {
        ApplicationSystem.SetFrameRate(lowMode: false);
        Analytics.LogLevelStart(_levelData, InitiatedGamePhase);
        _result = new LevelResult(_levelData)
        {
            IsPlayerAlive = true,
            Complexity = _startArgs.Complexity ?? 0,
            EnlargedRewardPrice = _enlargedRewardPrice,
            RewardMultiplier = _rewardMultiplier,
        };
        _startEquiomentHandler.CreateEquipment(_startArgs.StartEquipment);

        if (InitiatedGamePhase == GamePhase.Edit)
            ActivateEditMode();
        else
            ActivatePreparingMode();
    }

    private void ActivatePreparingMode()
    {
        // Before the loot, whose extra containers are nobody's work. A player's level is in its record already, and
        // a new snapshot would only add how far its objects have fallen since they were made.
        if (IsUserLevel)
            AssignMonstersOfPlacedObjects();
        else
            TakeSnapshot();

        var complexity = _startArgs.Complexity ?? NoComplexity;
        var reward = _startArgs.Reward ?? _scenarioGenerator.DefaultReward;
        _enemiesRegistry.AssignSpawnPoints(_map.EnemiesSpawn);
        _scoreSystem.Initialize();
        _globalLight.Intensity = _defaultLight;
        _specialContainerController.Initialize(complexity);
        _lootManager.Initialize(_map, IsUserLevel, _startArgs.SecretItem, reward.Amount, complexity);

        Player.Health.Dead += OnPlayerDead;
        Timer.Start(TimeSpan.FromSeconds(_startTime));
        Timer.Completed += StartGame;
        GameMusicPlayer.OnGameStarted();
        GamePhaseChanged?.Invoke(GamePhase.Preparing);

        Schedule.NextFrame(
            () =>
            {
                _playerController.OnPreparingStarted();
                Schedule.After(PreparingTime, SetActiveMode, this);
            },
            this);
    }

    private void SetActiveMode()
    {
        Damageable.Configs.LowDamageMode = false;
        _dragger.Release();
        GamePhaseChanged?.Invoke(GamePhase.Active);
    }

    private void StartGame()
    {
        _enemiesRegistry.SpawnEnemies();
        GameStarted?.Invoke();
    }

    private void OnGamePhaseChanged(GamePhase phase)
    {
        CurrentGamePhase = phase;
        _objectPicker.LayerMask = GetLayerMask(phase);
        _objectsRegistry.ApplyGamePhase(phase);
        _objectPicker.GamePhase = _dragger.GamePhase = _cameraDirector.GamePhase = phase;
        _hostagesManager.GamePhase = phase;
        foreach (var spawnPoint in _map.EnemiesSpawn)
            spawnPoint.ApplyGamePhase(phase);
    }
}
