namespace Rewards.Assets;

/// <summary>A choice of reward set up in content.</summary>
public abstract class RewardContainer : ConfigAsset, IRewardContainer
{
    public abstract IReward GetReward(object? context);
}
