namespace Rewards.Assets;

/// <summary>Another reward, under an icon and texts of its own.</summary>
public sealed class ViewableRewardAsset : ForwardingRewardAsset
{
    [Authored] private Showable _viewData = null!;
    [Authored] private RewardAsset _reward = null!;

    public override IReward Reward => _reward;

    public override Task<Sprite?> GetIcon() => _viewData.GetIcon();

    public override string GetInfo(object? context = null) => _viewData.GetInfo(context);
}
