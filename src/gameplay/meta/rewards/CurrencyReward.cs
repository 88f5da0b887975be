/*
 * Adds an amount of a currency to a wallet through Economy and returns the result in a form that
 * can be shown. The plain Gain is the scaled one with a multiplier of 1. Gained is raised only
 * after the transaction succeeds.
 */
namespace Rewards;

/// <summary>An amount of a currency for the player's wallet.</summary>
public sealed class CurrencyReward : IShowableReward, ICountableReward
{
    [Authored] private int _amount;
    [Authored] private CurrencyAsset _currency = null!;

    public CurrencyReward(int amount, CurrencyAsset currency)
    {
        _amount = amount;
        _currency = currency;
    }

    public CurrencyReward(string currencyID, int amount)
        : this(amount, Economy.GetCurrency(currencyID))
    {
    }

    private CurrencyReward()
    {
    }

    public event Action<IReward, IRewardGainResult>? Gained;

    public int Amount => _amount;

    public CurrencyAsset Currency => _currency;

    /// <summary>A new reward of this one's amount, scaled and rounded.</summary>
    public CurrencyReward Times(float multiplier) => new(Maths.RoundToInt(_amount * multiplier), _currency);

    public IRewardGainResult Gain(object? context) => Gain(context, 1);

    public IRewardGainResult Gain(object? context, float multiplier)
    {
        // A context that is not a GlobalRewardsContext, null included, falls back to the wallet of
        // Economy.
        var wallet = (context as GlobalRewardsContext)?.PlayerWallet ?? Economy.PlayerWallet;
        // Rounded once, so the transaction and the result shown carry the same whole number: 10
        // times 1.26 is 12.6 and gives 13.
        var amount = Times(multiplier).Amount;
        var outcome = Economy.ProcessTransaction(new Transaction(_currency.ID, amount), wallet);
        if (!outcome.Success)
            return new TextGeinResult($"Fail to gain currency reward! Reason: {outcome.FailReason}", Success: false);

        // Shows a pack of the scaled amount, because this reward's own text would still give the
        // unscaled one.
        var result = new ShowableGeinResult(new CurrencyPack(_currency, amount));
        Gained?.Invoke(this, result);
        return result;
    }

    public Task<Sprite?> GetIcon() => _currency.GetIcon();

    public string GetInfo(object? context = null)
    {
        // A context that is not a string counts as null and gives the bare number. For 50, "full"
        // puts a space before the name, while "short" joins the short name directly.
        switch (context as string)
        {
            case null:
                return _amount.ToString();
            case "full":
                return $"{_amount} {_currency.Name}";
            case "short":
                return $"{_amount}{_currency.ShortName}";
            default:
                Log.Warning($"[CURRENCY REWARD]: Unknown context: {context}");
                return _amount.ToString();
        }
    }
}
