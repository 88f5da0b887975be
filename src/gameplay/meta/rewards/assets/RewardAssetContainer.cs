namespace Rewards.Assets;

/// <summary>Gives the same reward in any context.</summary>
public sealed class RewardAssetContainer : RewardContainer
{
    [Authored] private RewardAsset _reward = null!;

    public override IReward GetReward(object? context) => _reward;
}
