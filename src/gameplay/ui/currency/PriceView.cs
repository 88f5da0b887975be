/*
 * Picks the look of a price from its kind and amount. OnAssign fetches the currency's view data
 * where it is needed, and Display(IPrice) chooses the case. Every route passes through the
 * overload that takes a sprite and a text, which also switches off both advertisement variants;
 * DisplayAd may then switch one on.
 */
namespace UI;

/// <summary>A price tag for any of the three kinds of price.</summary>
public sealed class PriceView : AssignableView<IPrice>
{
    [Authored] private Image _icon = null!;
    [Authored] private Label _text = null!;
    [Authored] private SceneObject? _watchAdsVariant;
    [Authored] private Sprite _watchAdsIcon = null!;
    [Authored] private SceneObject? _skipAdsVariant;
    [Authored] private bool _adsIconOnly;
    [Authored] private string _iapFormat = "<size=60%>{0}</size>{1}";

    private ICurrencyViewData? _currencyViewData;

    public string Text { get => _text.Text; set => _text.Text = value; }

    /// <summary>An advertisement's price changes its look as the player gains and spends skip tickets.</summary>
    public override void Refresh()
    {
        // Before a price has been assigned there is nothing to draw again.
        if (IsAssigned)
            Display(Data);
    }

    /// <summary>Shows the tag with this price, or hides it when there is none.</summary>
    public void ShowPrice(IPrice? price)
    {
        if (price is null)
        {
            Hide();
            return;
        }

        Assign(price);
        Show();
    }

    /// <summary>Shows words alone in the place of a price.</summary>
    public void ShowNote(string text) => Display(null, text);

    protected override void OnAssign(IPrice data)
    {
        // Display does not use the view data for a store price, so the lookup is left out.
        if (data is not IAP_Price)
            _currencyViewData = Economy.GetCurrencyViewData(data.CurrencyID);

        Display(data);
    }

    private void Display(IPrice price)
    {
        // The order matters: a store price is never shown as "Claim", whatever its amount, while
        // an advertisement's price of 0 is, before the wallet is asked. With an empty format,
        // currency USD and amount 5 read "5 USD".
        if (price is IAP_Price)
            ShowNote(string.Format(_iapFormat.Length > 0 ? _iapFormat : "{1} {0}", price.CurrencyID, price.Amount));
        else if (price.Amount <= 0)
            ShowNote("Claim");
        else if (price is not AD_Price adPrice)
            Display(_currencyViewData?.Icon, NumsFormat.Format(price.Amount));
        else if (adPrice.CanPayByCurrency(Economy.PlayerWallet))
            DisplayAd(_skipAdsVariant, _currencyViewData?.Icon, _currencyViewData?.Name ?? "");
        else
            DisplayAd(_watchAdsVariant, _watchAdsIcon, "Watch AD");
    }

    private void DisplayAd(SceneObject? variant, Sprite? icon, string word)
    {
        // Without a variant of its own, the advertisement borrows the common icon and text.
        if (variant is null)
        {
            Display(icon, _adsIconOnly ? "" : word);
            return;
        }

        // Clears the icon, the text and both variants, so that only the chosen variant is left; it
        // must come before the activation.
        ShowNote("");
        variant.IsActive = true;
    }

    private void Display(Sprite? icon, string text)
    {
        // A tag reused for another price must not keep a variant from the last one.
        _watchAdsVariant?.IsActive = false;
        _skipAdsVariant?.IsActive = false;
        _icon.SceneObject.IsActive = icon is not null;
        _icon.Sprite = icon;
        _text.Text = text;
    }
}
