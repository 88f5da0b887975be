/*
 * Stores completion and collection as separate lists of quest ids, so a finished quest with an
 * unclaimed reward can be told from a settled one.
 */
namespace Quests;

/// <summary>Which unique quests were completed, and whose rewards were collected.</summary>
public sealed class UniqueQuestsSavedData : SavedRecord
{
    [Saved] private List<string> _completedQuests = [];
    [Saved] private List<string> _collectedRewards = [];

    public bool IsQuestCompleted(UniqueQuest quest) => _completedQuests.Contains(quest.ID);

    public bool IsRewardCollctedForQuest(UniqueQuest quest) => _collectedRewards.Contains(quest.ID);

    public void OnQuestCompleted(UniqueQuest quest) => AddOnce(_completedQuests, quest.ID);

    public void OnQuestRewardCollected(UniqueQuest quest) => AddOnce(_collectedRewards, quest.ID);

    /// <summary>
    /// A repeated id neither grows the list nor sets IsDirty, so a quest may report the same
    /// completion twice.
    /// </summary>
    private void AddOnce(List<string> ids, string id)
    {
        if (ids.Contains(id))
            return;

        ids.Add(id);
        IsDirty = true;
    }
}
