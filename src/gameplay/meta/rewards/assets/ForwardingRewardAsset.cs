namespace Rewards.Assets;

/// <summary>A reward asset that leaves the gaining to another reward.</summary>
public abstract class ForwardingRewardAsset : RewardAsset
{
    public sealed override event Action<IReward, IRewardGainResult>? Gained
    {
        add => Reward.Gained += value;
        remove => Reward.Gained -= value;
    }

    public abstract IReward Reward { get; }

    public sealed override IRewardGainResult Gain(object? context) => Reward.Gain(context);
}
