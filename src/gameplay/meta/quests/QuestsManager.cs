/*
 * Builds the registry of unique quests and steps those tied to a level when that level ends.
 * Initialize must come first, since the registry is null until then.
 */
namespace Quests;

/// <summary>Advances the active quests as levels end.</summary>
public sealed class QuestsManager : Component
{
    private UniqueQuestsRegistry _uniqueQuestsRegistry = null!;

    public static QuestsManager Instance { get; private set; } = null!;

    public UniqueQuestsRegistry UniqueQuests => _uniqueQuestsRegistry;

    public void Initialize(GameDataManager dataManager)
    {
        Instance = this;
        SceneObject.SurviveSceneLoads();
        _uniqueQuestsRegistry = new UniqueQuestsRegistry(dataManager);
    }

    /// <summary>Counts the end of a run, won or lost.</summary>
    public void OnLevelCompleted(LevelResult result)
    {
        // Completing a quest does not remove it from ActiveQuests, so the list stays unchanged
        // while this loop steps it.
        foreach (var unique in _uniqueQuestsRegistry.ActiveQuests)
        {
            if (unique.Quest is CompleteLevelQuest quest && quest.LevelID == result.LevelData.Id)
                quest.Progress.NextStep();
        }
    }
}
