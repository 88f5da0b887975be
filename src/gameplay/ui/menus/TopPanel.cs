namespace UI;

/// <summary>The bar that shows the player's gold and skip tickets.</summary>
public sealed class TopPanel : AssignableView<IWallet>
{
    [Authored] private AccountView _currencyView = null!;
    [Authored] private AccountView _currencyView2 = null!;

    public AccountView CoinsView => _currencyView;

    public AccountView SkipsView => _currencyView2;

    protected override void OnAssign(IWallet data)
    {
        _currencyView.Assign(data);
        _currencyView2.Assign(data);
    }
}
