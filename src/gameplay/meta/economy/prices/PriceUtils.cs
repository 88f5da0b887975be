using System.Diagnostics.CodeAnalysis;

namespace EconomySystem;

/// <summary>Helpers for prices.</summary>
public static class PriceUtils
{
    /// <summary>Adds two prices in the same game currency into one.</summary>
    public static bool TryCombine(IPrice? price1, IPrice? price2, [NotNullWhen(true)] out IPrice? result)
    {
        result = null;
        if (price1 is not GamePrice || price2 is not GamePrice)
            Log.Error("This type of prices doesn't mutch or not support!");
        else if (price1.CurrencyID == price2.CurrencyID)
            result = new GamePrice(price1.CurrencyID, Maths.RoundToInt(price1.Amount + price2.Amount));

        return result is not null;
    }

    /// <summary>Pays a price, for callers that would rather await the result.</summary>
    public static Task<PurchasingResult> PayAsync(this IPrice price, IWallet wallet)
    {
        var payment = new TaskCompletionSource<PurchasingResult>();
        price.Pay(wallet, payment.SetResult);
        return payment.Task;
    }
}
