namespace Rewards.Assets;

/// <summary>Another container, under an icon and texts of its own.</summary>
public sealed class ViewableRewardContainer : RewardContainer, IShowable
{
    [Authored] private Showable _viewData = null!;
    [Authored] private RewardContainer _container = null!;

    public override IReward GetReward(object? context) => _container.GetReward(context);

    public Task<Sprite?> GetIcon() => _viewData.GetIcon();

    public string GetInfo(object? context = null) => _viewData.GetInfo(context);
}
