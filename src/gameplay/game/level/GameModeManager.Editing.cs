using System.Diagnostics.CodeAnalysis;

namespace Game;

// The edit phase, and keeping the player's work.
public sealed partial class GameModeManager
{
    /// <summary>The level the player worked on last. Setting it writes it to disk at once.</summary>
    [DisallowNull]
    public static LevelData? LastEdited
    {
        get => GameDataManager.Instance.LastEditedLevel;
        set => GameDataManager.Instance.LastEditedLevel = value;
    }

    /// <summary>A map's save slots: its designers' level (null when it has none), then the player's.</summary>
    public static LevelDataWithSaves GetAllLevelsForMap(string mapID)
    {
        var data = GameDataManager.Instance;
        var slots = new LevelDataWithSaves(mapID, isCompleted: false, complexity: 0);
        slots.Levels.Add(data.DeveloperLevels.FirstOrDefault(level => level.MapID == mapID)!);
        slots.Levels.AddRange(data.UserLevels.Where(level => level.MapID == mapID));
        return slots;
    }

    /// <summary>Leaves the edit phase to play the level, unless it is over its weight budget.</summary>
    public void TestEditedLevel()
    {
        if (CurrentGamePhase != GamePhase.Edit || _objectsRegistry.TotalWeight > _objectsRegistry.MaxWeight)
            return;

        AssignLastEdited();
        InitiatedGamePhase = GamePhase.Preparing;
        ActivatePreparingMode();
        Analytics.LogTestStart(_levelData);
    }

    public void ClearItems() => _objectsRegistry.Clear();

    /// <summary>Saves the level, over another of the player's when its id is given.</summary>
    /// <returns>The slot's level as written, or null when the save failed.</returns>
    public async Task<LevelData?> SaveCurrentLevel(string? otherID)
    {
        if (CurrentGamePhase == GamePhase.Edit)
            TakeSnapshot();

        // Slots are read back in the order of their names, so one that took a new name would change places.
        var (data, level) = (GameDataManager.Instance, _levelData.Copy());
        level.Name = data.UserLevels.FirstOrDefault(slot => slot.Id == otherID)?.Name ?? level.Name;
        if (await data.SaveUserLevel(level, otherID) is not { } written)
            return null;

        // From here on the work in hand is that slot's, so saving again goes to the same place.
        _levelData = written.Copy();
        HasDirtyLevelData = false;
        LastEdited = _levelData;
        Analytics.LogLevelSaved(_levelData);
        return written;
    }

    public void ReloadCurrentLevelInEditMode()
    {
        InitiatedGamePhase = GamePhase.Edit;
        if (!IsUserLevel)
            _levelData = GameDataManager.Instance.CreateUserLevel(_map.Id, _levelData);
        GameInitializer.Instance.LoadUserLevel(_levelData, _startArgs);
    }

    private void BuildUserLevel()
    {
        // A level whose map is unknown stands on another one. It goes on as a new level there, and its file is kept.
        if (_levelData.MapID != _map.Id)
            _levelData = new LevelData(Chance.NewGuid().ToString(), _levelData.Name, _map.Id, null, _levelData.Objects);

        _playerController.AssignSpawnPoint(_map.PlayerSpawn);

        // What lies outside the map could never be reached, but would still weigh on the budget.
        var isInside = _levelData.Objects.ToLookup(placed => _map.Contains(placed.Position));
        _objectsCreator.CreateObjects(isInside[true]);
        foreach (var stray in isInside[false])
            Log.Warning($"[OBJECTS]: Skipped '{stray.Id}', which lies outside the map.");

        // Work starts a frame or a whole advertisement later, and what the player hung in the air must not fall.
        if (InitiatedGamePhase == GamePhase.Edit)
            _objectsRegistry.ApplyGamePhase(GamePhase.Edit);
    }

    private void ActivateEditMode()
    {
        HasDirtyLevelData = true;
        _globalLight.Intensity = _onEditLight;
        _objectsCreationHandler.Initialize();
        GamePhaseChanged?.Invoke(GamePhase.Edit);
    }

    private void AssignMonstersOfPlacedObjects() => _enemiesRegistry.AssingSpawnData(
        EnemiesRegistry.ConvertObjectsDataToSpawnData(_objectsRegistry.InstanceData, _objectsCreator.Catalogue));

    private void AssignLastEdited()
    {
        TakeSnapshot();
        LastEdited = _levelData;
    }

    /// <summary>Writes the objects as they stand into the level's record, except what the player brought.</summary>
    private void TakeSnapshot() => _levelData.Objects = _objectsRegistry.GameObjects
        .Where(placed => placed is not IHumanEquipment && !_startEquiomentHandler.HasCreated(placed))
        .Select(placed => placed.GetData())
        .Copy();

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && CurrentGamePhase == GamePhase.Edit)
            AssignLastEdited();
    }
}
