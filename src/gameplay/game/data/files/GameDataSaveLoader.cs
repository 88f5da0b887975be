/*
 * Ties each record type to a fixed file name and moves it between memory and disk. A save goes
 * from its typed method through Save, which turns the name into a path, to SaveData, which
 * serializes the record and passes it to SaveFile; a load takes the matching route through Load
 * and LoadData. The two methods for a record must use the same FileNames constant, or what was
 * saved is not found again.
 */
using static Data.DataConstants;

namespace Data;

/// <summary>The reader and the writer of every save file. All of them have finished by the time they return.</summary>
public static partial class GameDataSaveLoader
{
    /// <summary>The record at the path, or a new one when there is nothing to read there.</summary>
    public static T LoadData<T>(string filePath)
        where T : class, new() => SaveFile.Read<T>(filePath) ?? new T();

    /// <summary>
    /// The record is serialized in full before SaveFile is called, so one that cannot be serialized
    /// never reaches the file.
    /// </summary>
    public static void SaveData<T>(string filePath, T data) => SaveFile.Write(filePath, SaveJson.Write(data));

    /// <summary>
    /// The typed writers do not ask whether a record has changed; GameDataManager decides that
    /// before calling them.
    /// </summary>
    public static void SaveLevelsProgress(CompletedLevelsSavedData data) => Save(FileNames.LevelsProgress, data);

    public static void SaveObjectLocks(ObjectLocksSavedData data) => Save(FileNames.ObjectLocks, data);

    public static void SaveGameSettings(GameSettingsSavedData data) => Save(FileNames.GameSettings, data);

    public static void SavePlayerProperty(PlayerPropertySavedData data) => Save(FileNames.PlayerProperty, data);

    public static void SaveUniqueQuests(UniqueQuestsSavedData data) => Save(FileNames.UniqueQuests, data);

    public static void SaveEquipmentLocks(EquipmentLocksSavedData data) => Save(FileNames.EquipmentLocks, data);

    public static void SaveEconomyData(EconomySavedData data) => Save(FileNames.EcomonyData, data);

    public static void SaveShopData(ShopSavedData data) => Save(FileNames.ShopData, data);

    public static void SaveAnaliticsData(SingleEventsData data) => Save(FileNames.AnaliticsData, data);

    public static Task<CompletedLevelsSavedData> LoadLevelsProgress() =>
        Load<CompletedLevelsSavedData>(FileNames.LevelsProgress);

    public static Task<ObjectLocksSavedData> LoadObjectLocks() => Load<ObjectLocksSavedData>(FileNames.ObjectLocks);

    public static Task<GameSettingsSavedData> LoadGameSettings() => Load<GameSettingsSavedData>(FileNames.GameSettings);

    public static Task<PlayerPropertySavedData> LoadPlayerProperty() =>
        Load<PlayerPropertySavedData>(FileNames.PlayerProperty);

    public static Task<UniqueQuestsSavedData> LoadUniqueQuests() => Load<UniqueQuestsSavedData>(FileNames.UniqueQuests);

    public static Task<EquipmentLocksSavedData> LoadEquipmentLocks() =>
        Load<EquipmentLocksSavedData>(FileNames.EquipmentLocks);

    public static Task<EconomySavedData> LoadEconomyData() => Load<EconomySavedData>(FileNames.EcomonyData);

    public static Task<ShopSavedData> LoadShopData() => Load<ShopSavedData>(FileNames.ShopData);

    public static Task<SingleEventsData> LoadAnaliticsData() => Load<SingleEventsData>(FileNames.AnaliticsData);

    /// <summary>
    /// The name "Settings", for example, becomes the save folder followed by "/Settings.json".
    /// </summary>
    private static void Save<T>(string fileName, T data) => SaveData(GetSavePath(fileName), data);

    /// <summary>
    /// The file is read before the task is made, so the caller gets a completed task and awaiting
    /// it does not yield.
    /// </summary>
    private static Task<T> Load<T>(string fileName)
        where T : class, new() => Task.FromResult(LoadData<T>(GetSavePath(fileName)));
}
