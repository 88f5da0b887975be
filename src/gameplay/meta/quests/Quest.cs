/*
 * Listens to its reward from construction on, and marks it collected when it is first gained.
 */
namespace Quests;

/// <summary>A goal with a reward.</summary>
public abstract class Quest
{
    protected Quest(IReward reward)
    {
        Reward = reward;
        reward.Gained += OnRewardGained;
    }

    public IReward Reward { get; }

    public bool IsRewardCollected { get; private set; }

    public abstract IQuestProgress Progress { get; set; }

    private void OnRewardGained(IReward reward, IRewardGainResult result)
    {
        // Detaches at the first gain, so later gains of the same reward no longer reach this
        // quest.
        Reward.Gained -= OnRewardGained;
        IsRewardCollected = true;
    }
}
