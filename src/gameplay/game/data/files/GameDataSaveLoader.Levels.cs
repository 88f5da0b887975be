using System.Text;
using System.Xml;
using System.Xml.Linq;
using static Data.DataConstants;

namespace Data;

public static partial class GameDataSaveLoader
{
    private const char UnknownLetter = '\uFFFD';

    public static IComparer<LevelData> LevelDataNameComparer { get; } =
        Comparer<LevelData>.Create((x, y) => StringComparer.CurrentCulture.Compare(x.Name, y.Name));

    public static Task SaveLastEditedLelvel(LevelData level)
    {
        Save(FileNames.LastEditedLevel, ToRecord(level));
        return Task.CompletedTask;
    }

    public static async Task<LevelData?> LoadLastEditedLevel()
    {
        var record = await Load<SavedLevelData>(FileNames.LastEditedLevel);
        return record.IsValid() ? ToLevel(record.Id, record) : null;
    }

    public static Task SaveLevel(LevelData level)
    {
        SaveLevelData(ToRecord(level));
        SaveLevelImage(level.Id, level.Image);
        return Task.CompletedTask;
    }

    public static void SaveLevelData(SavedLevelData savedData) => SaveData(GetFullDataPath(savedData.Id), savedData);

    public static void SaveLevelImage(string levelID, Sprite? image)
    {
        if (image is not null)
            SaveFile.Write(GetFullImagePath(levelID), Encoding.UTF8.GetBytes(image.Svg));
    }

    /// <summary>Every player level that can be read, by name.</summary>
    public static Task<LevelData[]> LoadAllLevels()
    {
        var files = ListLevelFiles();
        return Task.FromResult(GetLevelIDs(files).Select(id => LoadLevel(id, files)).OfType<LevelData>()
            .Order(LevelDataNameComparer).ToArray());
    }

    public static string[] GetLevelIDs(IEnumerable<string> files) => [.. files.Select(IdOf).Distinct()];

    private static string[] ListLevelFiles()
    {
        try
        {
            if (Directory.Exists(GetLevelsPath()))
                return [.. Directory.GetFiles(GetLevelsPath()).Order(StringComparer.Ordinal)];

            // Told at each launch: nothing else would say why the levels saved before are gone, and saving one fails.
            var folder = Path.TrimEndingDirectorySeparator(GetLevelsPath());
            if (FileKinds.Of(folder) != FileKind.None)
                Log.Error($"[DATA]: Could not list the player's levels. \"{folder}\" is no folder.");
            return [];
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            Log.Error($"[DATA]: Could not list the player's levels. {error.Message}");
            return [];
        }
    }

    private static LevelData? LoadLevel(string id, string[] files)
    {
        // File managers leave hidden files of their own about, whose id comes out empty.
        if (id.Length == 0)
            return null;

        if (!IsPlainLevelID(id))
        {
            if (files.Any(file => IdOf(file) == id && !SaveFile.IsKeptBeside(file)))
                Log.Error($"[DATA]: The level \"{id}\" cannot be read and is left out.");
            return null;
        }

        SaveFile.Settle(GetFullImagePath(id), IsWholePicture);
        var path = GetFullDataPath(id);
        if (SaveFile.Read<SavedLevelData>(path, out var unreadable) is { } record)
            return ToLevel(id, record);

        // Unlike a record of settings, a level has no defaults to start from, so an empty one is as good as unreadable.
        // Without a record there is no level: a picture alone, or what a first save cut short left, is passed over.
        if (!unreadable && FileKinds.Of(path) == FileKind.Empty)
            SaveFile.SetAside(path, "It is empty.");

        // The system gives a name that is no text with stand-ins for its bytes, and under that name there is nothing.
        if (!unreadable && id.Contains(UnknownLetter) && FileKinds.Of(path) == FileKind.None
            && files.Any(file => Path.GetFileName(file) == Path.GetFileName(path)))
            Log.Error($"[DATA]: Could not read \"{path}\". Its name is not UTF-8 text, so it cannot be opened.");
        return null;
    }

    // A picture is drawing text, which a write cut short leaves unclosed.
    private static bool IsWholePicture(string file)
    {
        try
        {
            XDocument.Load(file);
            return true;
        }
        catch (Exception error) when (error is XmlException || SaveFile.IsFailure(error))
        {
            return false;
        }
    }

    private static string IdOf(string file) => Path.GetFileName(file).Split('.')[0];

    private static SavedLevelData ToRecord(LevelData level) => new(level.Id, level.Name, level.MapID, level.Objects);

    private static LevelData ToLevel(string id, SavedLevelData record) =>
        new(id, record.Name, record.MapID, null, record.Objects);
}
