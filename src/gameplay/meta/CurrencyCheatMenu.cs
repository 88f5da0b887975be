/*
 * Turns a click on either button into a transaction that adds that button's configured pack to the
 * player's wallet.
 */
namespace Meta;

/// <summary>Two buttons that fill the player's wallet, in development builds only.</summary>
public sealed class CurrencyCheatMenu : Component
{
    [Authored] private CurrencyPack _goldToAdd = null!;
    [Authored] private CurrencyPack _skipsToAdd = null!;
    [Authored] private Button _addGold = null!;
    [Authored] private Button _addSkips = null!;

    public void AddGold() => Add(_goldToAdd);

    public void AddSkips() => Add(_skipsToAdd);

    protected override void OnCreated()
    {
        _addGold.Clicked += AddGold;
        _addSkips.Clicked += AddSkips;
        // The build type is checked once, at creation; in other builds the handlers are subscribed
        // but the object is switched off.
        SceneObject.IsActive = Application.IsDevelopmentBuild;
    }

    private static void Add(CurrencyPack pack) =>
        Economy.ProcessTransaction(pack.GetAddTransaction(), Economy.PlayerWallet);
}
