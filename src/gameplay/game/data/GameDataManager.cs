using System.Diagnostics.CodeAnalysis;
using static Data.GameDataSaveLoader;
using FileNames = Data.DataConstants.FileNames;

namespace Data;

/// <summary>The one store of everything the game remembers.</summary>
public sealed class GameDataManager(
    LevelData[] developerLevels,
    IEnumerable<LevelData> userLevels,
    LevelData? lastEdited,
    CompletedLevelsSavedData completedLevels,
    ObjectLocksSavedData objectLocks,
    GameSettingsSavedData gameSettings,
    PlayerPropertySavedData playerProperty,
    UniqueQuestsSavedData uniqueQuests,
    EquipmentLocksSavedData equipmentLocks,
    EconomySavedData economyData,
    ShopSavedData shopData,
    SingleEventsData singleEvents)
{
    private static GameDataManager? _instance;

    private readonly LevelData[] _developerLevels = developerLevels;
    private readonly List<LevelData> _userLevels = [.. userLevels];
    private readonly CompletedLevelsSavedData _completedLevels = completedLevels;
    private readonly ObjectLocksSavedData _objectLocks = objectLocks;
    private readonly GameSettingsSavedData _gameSettings = gameSettings;
    private readonly PlayerPropertySavedData _playerProperty = playerProperty;
    private readonly UniqueQuestsSavedData _uniqueQuests = uniqueQuests;
    private readonly EquipmentLocksSavedData _equipmentLocks = equipmentLocks;
    private readonly EconomySavedData _economyData = economyData;
    private readonly ShopSavedData _shopData = shopData;
    private readonly SingleEventsData _singleEvents = singleEvents;

    private LevelData? _lastEditedLevel = lastEdited;
    private bool _isLastEditedUnsaved;
    private bool _isShopUnsaved;
    private GameSessionSavedData? _gameSessionData;

    /// <summary>Set by the boot before any other scene loads. See also <see cref="IsInitialized"/>.</summary>
    public static GameDataManager Instance => _instance!;

    public static bool IsInitialized => _instance is not null;

    public IReadOnlyList<LevelData> DeveloperLevels => _developerLevels;

    public IReadOnlyList<LevelData> UserLevels => _userLevels;

    /// <summary>Written to disk as soon as it is set.</summary>
    [DisallowNull]
    public LevelData? LastEditedLevel
    {
        get => _lastEditedLevel;
        set
        {
            _lastEditedLevel = value;
            var round = new SaveRound();
            WriteLastEdited(round);

            // One file kept says nothing of the others, which may still wait for room.
            SaveTrouble.Settle(round.Failure ?? (HasUnsaved ? SaveTrouble.Current : null));
        }
    }

    /// <summary>Why the last level that the player saved could not be written; none once one is.</summary>
    public SaveFailure? LevelFailure { get; private set; }

    public ILevelsData LevelsData => _completedLevels;

    public IObjectsData ObjectsData => _objectLocks;

    public IEquipmentData EquipmentData => _equipmentLocks;

    public GameSettingsSavedData GameSettings => _gameSettings;

    public PlayerPropertySavedData PlayerProperty => _playerProperty;

    public UniqueQuestsSavedData UniqueQuests => _uniqueQuests;

    public SingleEventsData AnalyticsData => _singleEvents;

    public IEconmyDataStorage EconmyDataStorage => _economyData;

    public IShopDataStorage ShopDataStorage => _shopData;

    /// <summary>No file holds this record, so loading leaves it out.</summary>
    public GameSessionSavedData? GameSessionData { get => _gameSessionData; init => _gameSessionData = value; }

    public static async Task<GameDataManager> InitializeAndLoadData()
    {
        if (_instance is not null)
            return _instance;

        var levels = Scenes.Find<LevelsCollectionProvider>()
            ?? throw new InvalidOperationException($"The scene has no {nameof(LevelsCollectionProvider)}.");

        return _instance = new GameDataManager(
            levels.Levels,
            await LoadAllLevels(),
            await LoadLastEditedLevel(),
            await LoadLevelsProgress(),
            await LoadObjectLocks(),
            await LoadGameSettings(),
            await LoadPlayerProperty(),
            await LoadUniqueQuests(),
            await LoadEquipmentLocks(),
            await LoadEconomyData(),
            await LoadShopData(),
            await LoadAnaliticsData());
    }

    /// <summary>
    /// Writes the records that changed. One that cannot be written is tried again next time, and until then the player
    /// is told why.
    /// </summary>
    public static Task Save()
    {
        if (_instance is { } manager)
            SaveTrouble.Settle(manager.SaveRecords());
        return Task.CompletedTask;
    }

    /// <summary>The level's place among the designers' levels, counted from 1; 0 for a player's level.</summary>
    public int GetLevelNumber(LevelData level) => Array.FindIndex(_developerLevels, other => other.Id == level.Id) + 1;

    /// <summary>A player's copy of one of the designers' levels, not yet saved.</summary>
    public LevelData CreateUserLevel(string mapID, LevelData devLevel)
    {
        if (devLevel.Type != LevelType.Developer)
            throw new InvalidOperationException("invalid level type");

        var name = $"{devLevel.MapID} - My Level {_userLevels.Count(level => level.MapID == mapID) + 1}";
        return new LevelData(Chance.NewGuid().ToString(), name, mapID, null, devLevel.Objects.Copy());
    }

    /// <summary>Saves a level as a player's level, over the level <paramref name="altID"/> if given.</summary>
    /// <returns>The slot that was written; none when the write failed, which changes nothing.</returns>
    public Task<LevelData?> SaveUserLevel(LevelData level, string? altID = null)
    {
        if (level.Type != LevelType.User)
            (level, altID) = (CreateUserLevel(level.MapID, level), null);

        var id = string.IsNullOrEmpty(altID) ? level.Id : altID;

        // The list keeps a level of its own, so that further unsaved editing does not show in it.
        var slot = _userLevels.Find(other => other.Id == id) ?? _userLevels.Find(other => other.Id == level.Id);
        var content = new LevelData(slot?.Id ?? level.Id, level.Name, level.MapID, level.Image, level.Objects.Copy());
        LevelFailure = null;
        if (!SaveFile.Attempt($"the level \"{level.Name}\"", () => SaveLevel(content), out var error))
        {
            var path = DataConstants.IsPlainLevelID(content.Id)
                ? DataConstants.GetFullDataPath(content.Id)
                : DataConstants.GetLevelsPath();
            LevelFailure = SaveFailure.Of(error, path, DataConstants.SaveDirectory);
            return Task.FromResult<LevelData?>(null);
        }

        if (slot is null)
            _userLevels.Add(slot = content);
        else
            (slot.Name, slot.Image, slot.Objects) = (content.Name, content.Image, content.Objects);

        return Task.FromResult<LevelData?>(slot);
    }

    private bool HasUnsaved => _isLastEditedUnsaved || _isShopUnsaved || Records.Any(record => record.IsDirty);

    private IEnumerable<SavedRecord> Records =>
        [_completedLevels, _objectLocks, _gameSettings, _playerProperty, _uniqueQuests, _equipmentLocks, _economyData,
            _singleEvents];

    private void WriteLastEdited(SaveRound round)
    {
        if (_lastEditedLevel is { } level)
            _isLastEditedUnsaved = !round.Write(FileNames.LastEditedLevel, () => SaveLastEditedLelvel(level));
    }

    private SaveFailure? SaveRecords()
    {
        var round = new SaveRound();
        round.WriteIfDirty(FileNames.LevelsProgress, _completedLevels, SaveLevelsProgress);
        round.WriteIfDirty(FileNames.ObjectLocks, _objectLocks, SaveObjectLocks);
        round.WriteIfDirty(FileNames.GameSettings, _gameSettings, SaveGameSettings);
        round.WriteIfDirty(FileNames.PlayerProperty, _playerProperty, SavePlayerProperty);
        round.WriteIfDirty(FileNames.UniqueQuests, _uniqueQuests, SaveUniqueQuests);
        round.WriteIfDirty(FileNames.EquipmentLocks, _equipmentLocks, SaveEquipmentLocks);
        round.WriteIfDirty(FileNames.EcomonyData, _economyData, SaveEconomyData);
        _isShopUnsaved = !round.Write(FileNames.ShopData, () => SaveShopData(_shopData));
        round.WriteIfDirty(FileNames.AnaliticsData, _singleEvents, SaveAnaliticsData);

        // The last edited level is written as soon as it is set; one that found no room then gets it now.
        if (_isLastEditedUnsaved)
            WriteLastEdited(round);
        return round.Failure;
    }
}
