namespace Meta;

/// <summary>What counts as spending gold, and as running low on it.</summary>
public static class EconomyAnalytics
{
    public const int MIN_GOLD_AMOUNT = 250;

    public static bool IsPlayerSpendingGold(TransactionResult result) =>
        result is { Success: true, Transaction.Value: < 0 }
        && result.Transaction.CurrencyID == Economy.Config.MainCurrencyID
        && result.Target.UserID == Economy.Config.PlayerWalletID;

    public static bool IsGoldLow(IWallet wallet) =>
        wallet.GetAccount(Economy.Config.MainCurrencyID).Amount < MIN_GOLD_AMOUNT;
}
