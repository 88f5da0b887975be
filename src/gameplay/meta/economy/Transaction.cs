namespace EconomySystem;

/// <summary>A change of a balance: a positive value adds, a negative one pays.</summary>
public readonly record struct Transaction(string CurrencyID, int Value);

/// <summary>Why a transaction or a payment did not go through.</summary>
public enum TransactionFailReason
{
    None,
    NoEnoughCurrency,
    WalletNotFound,
    TransactionCanceled,
    ConnectionError,
}

/// <summary>What came of a transaction.</summary>
public readonly record struct TransactionResult(
    Transaction Transaction, IWallet Target, bool Success, TransactionFailReason FailReason);
