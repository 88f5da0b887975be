/*
 * Sets a flag in the player's data and reports success. It ignores the context and raises Gained
 * at each call, even when the flag was already set.
 */
namespace Rewards.Assets;

/// <summary>Switches interstitial advertisements off for good.</summary>
public sealed class NoForcedAdsReward : RewardAsset
{
    [Authored] private Showable _showable = null!;

    public override event Action<IReward, IRewardGainResult>? Gained;

    public override IRewardGainResult Gain(object? context)
    {
        // Set before Gained is raised, so handlers already see it.
        GameDataManager.Instance.PlayerProperty.NoAdsActive = true;
        var result = new TextGeinResult("[REWARDS]: No ads activated!", Success: true);
        Gained?.Invoke(this, result);
        return result;
    }

    public override Task<Sprite?> GetIcon() => _showable.GetIcon();

    public override string GetInfo(object? context = null) => _showable.GetInfo(context);
}
