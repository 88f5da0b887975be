/*
 * Pairs a currency with an amount, and turns it into a payment, an addition or a caption. An
 * override view, if set, takes precedence for icon and text.
 */
namespace EconomySystem;

/// <summary>An amount of a currency that can be shown, added or paid.</summary>
public sealed class CurrencyPack : IShowable
{
    [Authored] private CurrencyAsset _currency = null!;
    [Authored] private int _amount;
    [Authored] private Showable? _overrideView;

    public CurrencyPack(CurrencyAsset currency, int amount)
    {
        _currency = currency;
        // The sign is dropped, since the transaction methods add it: -50 is stored as 50, paid as
        // -50 and added as 50.
        _amount = Math.Abs(amount);
    }

    public CurrencyPack(string currencyID, int amount)
        : this(Economy.GetCurrency(currencyID), amount)
    {
    }

    private CurrencyPack()
    {
    }

    public CurrencyAsset Currency => _currency;

    public int Amount { get => _amount; set => _amount = value; }

    public Transaction GetPayTransaction() => new(_currency.ID, -_amount);

    public Transaction GetAddTransaction() => new(_currency.ID, _amount);

    public Task<Sprite?> GetIcon() => _overrideView?.GetIcon() ?? _currency.GetIcon();

    /// <summary>
    /// Without an override, no context gives the amount, while a string such as code asks the
    /// currency.
    /// </summary>
    public string GetInfo(object? context = null) =>
        _overrideView?.GetInfo(context) ?? (context is string ? _currency.GetInfo(context) : _amount.ToString());
}
