/*
 * Rebuilds the active quests from the saved record, then writes their completions and collected
 * rewards back to it. A quest whose reward was already collected is left out.
 */
namespace Quests;

/// <summary>The unique quests still to finish or to collect, kept in step with their record.</summary>
public sealed class UniqueQuestsRegistry
{
    private readonly UniqueQuestsSavedData _record;
    private readonly List<UniqueQuest> _activeQuests = [];

    public UniqueQuestsRegistry(GameDataManager dataManager)
    {
        _record = dataManager.UniqueQuests;
        Restore(UnlockGrenadeLauncher);
    }

    /// <summary>
    /// Created once and shared through a static property. The id is the key in the saved record, so
    /// changing it makes existing saves forget this quest.
    /// </summary>
    public static UniqueQuest UnlockGrenadeLauncher => field ??= new("unlock_RPG", CreateUnlockGrenadeLauncherQuest);

    public IReadOnlyList<UniqueQuest> ActiveQuests => _activeQuests;

    public static CompleteLevelQuest CreateCompleteLevel(string levelID, IReward reward) => new(levelID, reward);

    public static CompleteLevelQuest CreateUnlockGrenadeLauncherQuest() =>
        CreateCompleteLevel("Bunker 1", new ObjectUnlockReward("RPG", ObjectPlacement.Editor));

    private void Restore(UniqueQuest quest)
    {
        if (_record.IsQuestCompleted(quest))
        {
            if (_record.IsRewardCollctedForQuest(quest))
                return;

            // A rebuilt quest starts its count at 0, so the saved completion is replayed. This
            // happens before the record subscribes below, which keeps it from being reported as
            // new.
            quest.Quest.Progress.Complete();
        }

        _activeQuests.Add(quest);
        quest.Completed += _record.OnQuestCompleted;
        quest.RewardCollected += OnRewardCollected;
    }

    private void OnRewardCollected(UniqueQuest quest)
    {
        _record.OnQuestRewardCollected(quest);
        if (quest.Quest.Reward is ObjectUnlockReward unlock)
            NewUnlockedObjects.LastUnlockingObject = unlock.ObjectID;
    }
}
