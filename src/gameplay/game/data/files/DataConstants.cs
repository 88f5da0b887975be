using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Data;

/// <summary>The names and paths of everything the game keeps on disk.</summary>
public static class DataConstants
{
    public const string LevelsFolder = "Levels";
    public const string DataExtension = ".json";
    public const string ImageExtension = ".png";
    public const string DUBLICATE_NAME_FORMAT = "{0}_{1}";

    // What any desktop system treats specially, and the dot, at which an id ends when the folder is listed.
    private static readonly SearchValues<char> ForbiddenInLevelID = SearchValues.Create("/\\:*?\"<>|.");

    public static string SaveDirectory => Application.DataFolder;

    public static string GetSavePath(string fileName) => $"{SaveDirectory}/{fileName}{DataExtension}";

    public static string GetLevelsPath() => $"{SaveDirectory}/{LevelsFolder}/";

    public static string GetFullDataPath(string levelID) => GetLevelPath(levelID, DataExtension);

    public static string GetFullImagePath(string levelID) => GetLevelPath(levelID, ImageExtension);

    /// <summary>Whether the id names a file inside the levels folder, and nothing else.</summary>
    public static bool IsPlainLevelID([NotNullWhen(true)] string? levelID) =>
        !string.IsNullOrWhiteSpace(levelID)
        && !levelID.AsSpan().ContainsAny(ForbiddenInLevelID)
        && !levelID.Any(char.IsControl);

    /// <summary>The name of a copy: "Level" gives "Level_1", which gives "Level_2".</summary>
    public static string GetDublicateName(string name)
    {
        var split = name.LastIndexOf('_');
        return split >= 0 && int.TryParse(name.AsSpan(split + 1), out var number)
            ? string.Format(DUBLICATE_NAME_FORMAT, name[..split], number + 1L)
            : string.Format(DUBLICATE_NAME_FORMAT, name, 1);
    }

    private static string GetLevelPath(string levelID, string extension) =>
        IsPlainLevelID(levelID)
            ? $"{GetLevelsPath()}{levelID}{extension}"
            : throw new InvalidDataException($"The level id \"{levelID}\" is not a plain file name.");

    /// <summary>The record files, without their extension.</summary>
    public static class FileNames
    {
        public const string LevelsProgress = "Levels Progress";
        public const string ObjectLocks = "Object Locks";
        public const string GameSettings = "Settings";
        public const string PlayerProperty = "Player Property";
        public const string LastEditedLevel = "Last Edited Level";
        public const string UniqueQuests = "Unique Quests";
        public const string EquipmentLocks = "Equipment Locks";
        public const string EcomonyData = "Economy Data";
        public const string ShopData = "Shop Data";
        public const string AnaliticsData = "Analitics Data";
    }
}
