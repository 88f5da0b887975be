/*
 * Hands out one wallet object per user id, creating it on first request. The wallet whose id
 * matches _userID is built from the saved balances and tracked, so that its changes flow back into
 * _accounts; others live in _cache and are lost with the process. Init has to set the id before
 * the player's wallet is asked for, or it would be treated as any other.
 */
using System.Text.Json.Serialization;

namespace EconomySystem;

/// <summary>Where the wallets are kept.</summary>
public interface IEconmyDataStorage
{
    void Init(string userID);

    Wallet? GetWallet(string userID);

    void RegisterWallet(Wallet wallet);

    void UnregisterWallet(Wallet wallet);
}

/// <summary>Saves the player's balances, and holds every other wallet in memory.</summary>
public sealed class EconomySavedData : SavedRecord, IEconmyDataStorage, IJsonOnDeserialized
{
    private readonly Dictionary<string, Wallet> _cache = [];

    [Saved] private string _userID = "";
    [Saved] private DumpDictionary<string, int> _accounts = new();

    private Wallet? _trackedWallet;

    public void Init(string userID)
    {
        if (_userID.Length > 0 && _userID != userID)
            Log.Error($"[ECONOMY]: Saved data has different user ID! Old: {_userID}, new: {userID}");

        // A differing id is only logged; the saved balances then belong to the new one.
        _userID = userID;
    }

    public Wallet GetWallet(string userID)
    {
        if (_trackedWallet?.UserID == userID)
            return _trackedWallet;

        if (_cache.TryGetValue(userID, out var known))
            return known;

        // Saved balances go only to the player's wallet; registering it makes later calls return
        // the same object.
        var wallet = userID == _userID ? new Wallet(userID, _accounts.Content.Select(ToAccount)) : new Wallet(userID);
        RegisterWallet(wallet);
        return wallet;
    }

    public void RegisterWallet(Wallet wallet)
    {
        if (wallet.UserID == _userID)
            SetWallet(wallet);
        else
            _cache[wallet.UserID] = wallet;
    }

    public void UnregisterWallet(Wallet wallet) => _cache.Remove(wallet.UserID);

    /// <summary>
    /// Runs after JSON loading and rejects negative balances; zero passes.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() =>
        SaveJson.Require(_accounts.Content.All(balance => balance.Value >= 0), "A balance is below zero.");

    private static KeyValuePair<string, Account> ToAccount(KeyValuePair<string, int> balance) =>
        new(balance.Key, new Account(balance.Key) { Amount = balance.Value });

    private void SetWallet(Wallet wallet)
    {
        // Detaching first keeps a replaced wallet from writing to the save, and the same wallet
        // from being attached twice.
        _trackedWallet?.BalanceChanged -= OnBalanceChanged;
        _trackedWallet = wallet;
        wallet.BalanceChanged += OnBalanceChanged;
    }

    private void OnBalanceChanged(IWallet wallet, IAccount account, int delta)
    {
        // Stores the account's whole amount, not the delta.
        _accounts.SetValue(account.CurrencyID, account.Amount);
        IsDirty = true;
    }
}
