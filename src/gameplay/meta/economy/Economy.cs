/*
 * Finds wallets in a storage, applies transactions to them and announces every result through
 * TransactionCompleted. Init must run first, because the storage, the view data and Config are
 * null until then. Payments by price and merges are turned into signed transactions and take the
 * same path as all others.
 */
namespace EconomySystem;

/// <summary>The ledger: every change of a balance goes through here.</summary>
public static class Economy
{
    private static IEconmyDataStorage _dataStorage = null!;
    private static IEconomyViewDataProvider _viewDataProvider = null!;

    /// <summary>Raised for failed transactions too.</summary>
    public static event Action<TransactionResult>? TransactionCompleted;

    public static IEconomyConfig Config { get; private set; } = null!;

    public static IWallet PlayerWallet => GetWallet(Config.PlayerWalletID);

    public static void Init(
        IEconmyDataStorage dataStorage, IEconomyViewDataProvider viewDataProvider, IEconomyConfig config)
    {
        _dataStorage = dataStorage;
        _viewDataProvider = viewDataProvider;
        Config = config;
    }

    public static IWallet GetWallet(string userID) =>
        _dataStorage.GetWallet(userID) ?? throw new KeyNotFoundException($"[ECONOMY]: No wallet for {userID}.");

    public static void RegisterWallet(IWallet? wallet)
    {
        // Null is ignored, but any IWallet other than a Wallet makes the cast throw.
        if (wallet is not null)
            _dataStorage.RegisterWallet((Wallet)wallet);
    }

    public static void UnregisterWallet(IWallet? wallet)
    {
        if (wallet is not null)
            _dataStorage.UnregisterWallet((Wallet)wallet);
    }

    /// <summary>Applies a transaction to the wallet that is registered under the target's user id.</summary>
    public static TransactionResult ProcessTransaction(Transaction transaction, IWallet target)
    {
        // The wallet changed is the registered one, which may be a different object from target.
        // WalletNotFound arises only with a storage that returns null; EconomySavedData creates a
        // missing wallet instead.
        var result = _dataStorage.GetWallet(target.UserID)?.Apply(transaction)
            ?? new TransactionResult(transaction, target, false, TransactionFailReason.WalletNotFound);

        TransactionCompleted?.Invoke(result);
        return result;
    }

    /// <summary>
    /// A price is always paid, whatever its sign: both 4.6 and -4.6 become -5.
    /// </summary>
    public static TransactionResult ProcessTransaction(IWallet wallet, IPrice price) =>
        ProcessTransaction(new Transaction(price.CurrencyID, -Maths.RoundToInt(Math.Abs(price.Amount))), wallet);

    /// <summary>Adds the donor's balances, scaled, to the target. The donor keeps them.</summary>
    public static void Merge(IWallet target, IWallet donor, float multiplier = 1)
    {
        // Loops over a copy, so changes to the donor's content during the merge can't disturb it.
        foreach (var account in donor.Content.ToArray())
        {
            // Each balance is scaled and rounded separately: 10 with a multiplier of 1.5 adds 15.
            var amount = Maths.RoundToInt(account.Amount * multiplier);
            ProcessTransaction(new Transaction(account.CurrencyID, amount), target);
        }
    }

    public static ICurrencyViewData? GetCurrencyViewData(string currencyID) =>
        _viewDataProvider.GetViewData(currencyID);

    /// <summary>
    /// Throws as well when the provider knows the currency but its view data isn't a CurrencyAsset.
    /// </summary>
    internal static CurrencyAsset GetCurrency(string currencyID) =>
        GetCurrencyViewData(currencyID) as CurrencyAsset
        ?? throw new ArgumentException($"[ECONOMY]: Unknown currency {currencyID}.", nameof(currencyID));
}
