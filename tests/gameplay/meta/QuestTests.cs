/*
 * Follows one quest from the ends of levels, through restarts and a failed unlock, to the
 * collection of its reward.
 */
using Data;
using Game;
using Quests;
using World;

namespace Gameplay.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it is the newly loaded quest. Single throws unless
    /// exactly one is active.
    /// </summary>
    private static Quest Quest => QuestsManager.Instance.UniqueQuests.ActiveQuests.Single().Quest;

    [Fact]
    public void The_quest_and_its_reward_wait_through_restarts_and_failed_unlocks_until_collected()
    {
        using var game = new HeadlessGame();
        game.BootAsRegular();
        EndLevel("Farmhouse");
        Assert.False(Quest.Progress.IsCompleted);
        EndLevel("Bunker 1");

        game.ExpectError("Object ID not found! RPG");
        // This catalogue has no RPG, so the unlock fails, and the reward must still be waiting
        // after the restart.
        Assert.False(Quest.Reward.Gain(game.Content.Load<ObjectsCatalogue>("start-items")).Success);
        game.Restart();
        game.BootAsRegular();
        Assert.True(Quest is { Progress.IsCompleted: true, IsRewardCollected: false });

        Quest.Reward.Gain(game.Content.Load<ObjectsCatalogue>("objects"));
        Assert.Equal("RPG", NewUnlockedObjects.LastUnlockingObject);
        game.Restart();
        game.BootAsRegular();
        // Once collected, the quest is gone for good, and the unlocked object has been saved.
        Assert.Empty(QuestsManager.Instance.UniqueQuests.ActiveQuests);
        Assert.True(GameDataManager.Instance.ObjectsData.IsObjectOpened("RPG", ObjectPlacement.Editor));
    }

    private static void EndLevel(string id) =>
        QuestsManager.Instance.OnLevelCompleted(new LevelResult(new LevelData(id, id, id, null, [])));
}
