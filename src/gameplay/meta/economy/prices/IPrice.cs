namespace EconomySystem;

/// <summary>What something costs: a currency, an advertisement or a store purchase.</summary>
public interface IPrice
{
    string CurrencyID { get; }

    float Amount { get; }

    /// <summary>Calls back exactly once, either before returning or in a later frame.</summary>
    void Pay(IWallet wallet, Action<PurchasingResult> resultCallback);
}
