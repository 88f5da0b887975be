/*
 * Keeps one entry per level id and marks the record dirty on a change, which has SaveRound write
 * it. A finished run comes in through OnLevelCompleted, which passes only wins on developer levels
 * to SetLevelState.
 */
namespace Data;

/// <summary>The player's progress through the designers' levels.</summary>
public interface ILevelsData
{
    LevelSavedData GetLevelInfo(string id);

    void SetLevelState(string id, bool isCompleted, int complexity);

    void OnLevelCompleted(LevelResult result);
}

/// <summary>Which of the designers' levels were won, and at what complexity.</summary>
public sealed class CompletedLevelsSavedData : SavedRecord, ILevelsData
{
    [Saved] private DumpDictionary<string, LevelSavedData> _completedLevels = new();

    /// <summary>
    /// An unknown id gets a new blank entry that is not stored, so changes to it last only if
    /// SetLevelState stores it.
    /// </summary>
    public LevelSavedData GetLevelInfo(string id) => _completedLevels.TryGetValue(id, out var info) ? info : new();

    public void SetLevelState(string id, bool isCompleted, int complexity)
    {
        var info = GetLevelInfo(id);
        info.IsCompleted = isCompleted;
        // The best complexity never drops: after a win at 3, one at 2 leaves 3.
        info.Complexity = Math.Max(info.Complexity, complexity);
        _completedLevels.SetValue(id, info);
        IsDirty = true;
    }

    public void OnLevelCompleted(LevelResult result)
    {
        if (result.IsWin && result.LevelData.Type == LevelType.Developer)
            SetLevelState(result.LevelData.Id, true, result.Complexity);
    }
}
