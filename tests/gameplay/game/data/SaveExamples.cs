/*
 * Holds the expected contents of the save files as literal text, so that tests can compare what
 * the game writes with it, or start from a folder filled by WriteAll. The keys of Files are paths
 * relative to the data folder, and the one level text serves both as the last edited level and as
 * a user level.
 */
namespace Gameplay.Tests;

/// <summary>One of each save file, written by hand.</summary>
internal static class SaveExamples
{
    /// <summary>
    /// Has to equal the _id inside Level, because it also forms the file name under Levels.
    /// </summary>
    public const string LevelID = "0f8fad5b-d9cb-469f-a165-70867728950e";

    public const string Level =
        """{"_id":"0f8fad5b-d9cb-469f-a165-70867728950e","_name":"Farmhouse - My Level 1","_mapID":"Farmhouse","_objects":[{"_id":"Bat","_position":{"x":1.5,"y":-0.1},"_rotation":90}]}""";

    /// <summary>
    /// Key order and the lack of spaces count, since the texts are compared whole with the written
    /// files.
    /// </summary>
    public static readonly Dictionary<string, string> Files = new()
    {
        ["Levels Progress.json"] =
            """{"_completedLevels":{"_keys":["Farmhouse"],"_values":[{"_isCompleted":true,"_complexity":3}]}}""",
        ["Object Locks.json"] =
            """{"_editorObjects":{"_keys":["RPG"],"_values":[true]},"_preLaunchObjects":{"_keys":[],"_values":[]}}""",
        ["Settings.json"] = """{"_blood":false,"_sound":true,"_music":false,"_vibration":true}""",
        ["Player Property.json"] =
            """{"_acceptedPrivacyPolicy":true,"_hasReview":false,"_completedLevels":1,"_firstGiftResived":true,"_freeSkipsResived":true,"_lastEnter":640000000000000001,"_dayNumber":2,"_collectedRewardNumber":1,"_noAdsActive":false}""",
        ["Unique Quests.json"] = """{"_completedQuests":["unlock_RPG"],"_collectedRewards":[]}""",
        ["Equipment Locks.json"] = """{"_data":{"_keys":["Crown","Cap"],"_values":[true,false]}}""",
        ["Economy Data.json"] = """{"_userID":"local_player","_accounts":{"_keys":["gold","skips"],"_values":[275,3]}}""",
        ["Shop Data.json"] =
            """{"_data":{"_keys":["shop_free_gift"],"_values":[{"_id":"shop_free_gift","_firstInit":10,"_firstShow":20,"_lastShow":30,"_lastPurchase":40,"_purchaseCount":1}]}}""",
        ["Analitics Data.json"] = """{"_data":{"_keys":["f_run_visit_shop"],"_values":[true]}}""",
        ["Last Edited Level.json"] = Level,
        [$"Levels/{LevelID}.json"] = Level,
    };

    public static void WriteAll(string folder)
    {
        // WriteAllText creates no folders, so this comes first; it also brings back a data folder
        // that a test has deleted.
        Directory.CreateDirectory(Path.Combine(folder, "Levels"));
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }
}
