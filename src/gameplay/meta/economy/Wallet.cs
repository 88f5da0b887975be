namespace EconomySystem;

/// <summary>One user's accounts. Only <see cref="Economy"/> changes them.</summary>
public interface IWallet
{
    /// <summary>Gives the wallet, the account that changed, and by how much.</summary>
    event Action<IWallet, IAccount, int>? BalanceChanged;

    string UserID { get; }

    IEnumerable<IAccount> Content { get; }

    /// <summary>The account of a currency, opened at 0 if there was none.</summary>
    IAccount GetAccount(string currencyID);
}

/// <summary>A wallet whose balances never go below zero.</summary>
public sealed class Wallet(string userID, IEnumerable<KeyValuePair<string, Account>> content) : IWallet
{
    private readonly OrderedDictionary<string, Account> _content = new(content);

    public Wallet(string userID)
        : this(userID, [])
    {
    }

    public event Action<IWallet, IAccount, int>? BalanceChanged;

    public string UserID => userID;

    public IEnumerable<IAccount> Content => _content.Values;

    public IAccount GetAccount(string currencyID) => Open(currencyID);

    internal TransactionResult Apply(Transaction transaction)
    {
        var account = Open(transaction.CurrencyID);
        var balance = (long)account.Amount + transaction.Value;
        if (balance < 0)
            return new TransactionResult(transaction, this, false, TransactionFailReason.NoEnoughCurrency);

        account.Amount = int.CreateSaturating(balance);
        BalanceChanged?.Invoke(this, account, transaction.Value);
        return new TransactionResult(transaction, this, true, TransactionFailReason.None);
    }

    private Account Open(string currencyID)
    {
        if (!_content.TryGetValue(currencyID, out var account))
            _content.Add(currencyID, account = new Account(currencyID));

        return account;
    }
}
