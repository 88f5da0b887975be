namespace EconomySystem;

/// <summary>Whose wallet is the player's, and which currencies have a special part to play.</summary>
public interface IEconomyConfig
{
    string PlayerWalletID { get; }

    string MainCurrencyID { get; }

    /// <summary>The currency that is spent instead of watching an advertisement.</summary>
    string AdsCurrencyID { get; }
}

/// <summary>Finds a currency's names and icon.</summary>
public interface IEconomyViewDataProvider
{
    ICurrencyViewData? GetViewData(string currencyID);
}

/// <summary>The game's currencies, the main one first.</summary>
public sealed class EconomyConfig : ConfigAsset, IEconomyConfig, IEconomyViewDataProvider
{
    [Authored] private string _defaultPlayerID = "local_player";
    [Authored] private CurrencyAsset _currencyForAds = null!;
    [Authored] private CurrencyAsset[] _currencies = null!;

    public string PlayerWalletID => _defaultPlayerID;

    public string MainCurrencyID => _currencies[0].ID;

    public string AdsCurrencyID => _currencyForAds.ID;

    public ICurrencyViewData? GetViewData(string currencyID) =>
        Array.Find(_currencies, currency => currency.ID == currencyID);
}
