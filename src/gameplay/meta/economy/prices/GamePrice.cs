/*
 * Charges its amount to the wallet through Economy, logs the outcome and hands it to the caller,
 * all before Pay returns.
 */
namespace EconomySystem;

/// <summary>A price in one of the game's currencies.</summary>
public sealed class GamePrice : IPrice
{
    [Authored] private CurrencyAsset _currencyAsset = null!;
    [Authored] private int _amount;

    public GamePrice(string currencyID, int amount)
    {
        _currencyAsset = Economy.GetCurrency(currencyID);
        _amount = amount;
    }

    private GamePrice()
    {
    }

    public string CurrencyID => _currencyAsset.ID;

    public float Amount => _amount;

    public void Pay(IWallet wallet, Action<PurchasingResult> resultCallback)
    {
        var result = Economy.ProcessTransaction(wallet, this);
        // Failures are logged too, and ahead of the callback, so nothing the callback logs can
        // precede this entry.
        Analytics.LogTransactionResult(result);
        resultCallback(PurchasingResult.Create(this, result, 1));
    }
}
