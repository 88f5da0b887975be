namespace EconomySystem;

/// <summary>A balance in one currency.</summary>
public interface IAccount
{
    string CurrencyID { get; }

    int Amount { get; }
}

/// <summary>A balance, held as text so that searching the memory for the number does not find it.</summary>
public sealed class Account(string currencyID) : IAccount
{
    public const char Prefix = '_';

    private readonly string _currencyID = currencyID;

    private string _amount = "_0";

    public string CurrencyID => _currencyID;

    public int Amount
    {
        get => int.Parse(_amount.AsSpan().TrimStart(Prefix));
        set => _amount = $"{Prefix}{value}";
    }
}
