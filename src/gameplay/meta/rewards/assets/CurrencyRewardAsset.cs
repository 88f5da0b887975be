namespace Rewards.Assets;

/// <summary>An amount of a currency, with a large picture for the gift screen.</summary>
public sealed class CurrencyRewardAsset : ForwardingRewardAsset, IExtendedShowable, ICountableReward
{
    [Authored] private CurrencyReward _currencyReward = null!;
    [Authored] private Sprite? _overrideIcon;
    [Authored] private Sprite? _bigIcon;

    public override IReward Reward => _currencyReward;

    public int Amount => _currencyReward.Amount;

    /// <summary>A copy of this asset whose amount is scaled.</summary>
    public CurrencyRewardAsset Create(float multiplier)
    {
        var copy = Copy<CurrencyRewardAsset>();
        copy._currencyReward = _currencyReward.Times(multiplier);
        return copy;
    }

    public IRewardGainResult Gain(object? context, float multiplier) => _currencyReward.Gain(context, multiplier);

    public override Task<Sprite?> GetIcon() => Task.FromResult<Sprite?>(_overrideIcon ?? _currencyReward.Currency.Icon);

    public override string GetInfo(object? context = null) => _currencyReward.GetInfo(context);

    public Task<Sprite?> GetOtherGraphics(object? context = null) => Task.FromResult(_bigIcon);
}
