namespace World;

/// <summary>A stack of coins that goes into the wallet of whoever collects it.</summary>
public sealed class CollectibleCurrency : Collectible
{
    [Authored] private CurrencyPack _currency = null!;

    public CurrencyPack Currency => _currency;

    public override void Initialize() { }

    public override void Dispose() { }

    protected override bool TryCollect(object? context)
    {
        if (context is IWallet wallet)
            return Economy.ProcessTransaction(_currency.GetAddTransaction(), wallet).Success;

        Log.Error("[COLLECTIBLE]: Wrong context for currency collection!");
        return false;
    }
}
