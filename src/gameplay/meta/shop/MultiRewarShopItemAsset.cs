namespace Shopping;

/// <summary>A bundle: an offer with several rewards.</summary>
public sealed class MultiRewarShopItemAsset : ShopItemAsset, IMultiRewardShopItem
{
    [Authored] private RewardAsset[] _rewards = [];

    public IReadOnlyList<IReward> Rewards => _rewards;
}
