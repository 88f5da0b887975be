/*
 * Sets out what a reward configured as content must supply: granting itself, announcing the grant
 * and describing itself for display.
 */
namespace Rewards.Assets;

/// <summary>A reward set up in content.</summary>
public abstract class RewardAsset : ConfigAsset, IShowableReward
{
    public abstract event Action<IReward, IRewardGainResult>? Gained;

    public abstract IRewardGainResult Gain(object? context);

    public abstract Task<Sprite?> GetIcon();

    public abstract string GetInfo(object? context = null);
}
