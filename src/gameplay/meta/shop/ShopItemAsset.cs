/*
 * Holds one offer's authored settings beside its runtime state. Init must come before availability
 * or a store price is read, or the offer is shown: it links the offer to the shop and its history,
 * looks up the store product if there is one, and prepares the rule. OnPurchased and OnShown then
 * raise the events by which the rule follows the offer.
 */
namespace Shopping;

/// <summary>An offer: its look, its reward, its price and the rule of when it can be bought.</summary>
public class ShopItemAsset : ConfigAsset, IShopItem
{
    [Authored] private string _id = "";
    [Authored] private string _iapID = "";
    [Authored] private Showable _viewData = null!;
    [Authored] private RewardAsset _reward = null!;
    [Authored] private GamePrice? _price;
    [Authored] private bool _useIAP_price;
    [Authored] private AvailabilityValidator? _availabilityIndicator;

    private IAP_Price? _iapPrice;
    private ShopItemData _itemData = null!;
    private IAvailabilityValidator _validator = null!;

    public event Action<IShopItem>? Purchased;

    public event Action<IShopItem>? Shown;

    /// <summary>
    /// Also the key of the saved history, so an offer switched between store and game price begins
    /// a new one unless both ids are equal.
    /// </summary>
    public string ID => _useIAP_price ? _iapID : _id;

    public IShowable ViewData => _viewData;

    public IReward Reward => _reward;

    public IPrice Price => _useIAP_price ? _iapPrice! : _price!;

    /// <summary>A store offer also needs the store to have started.</summary>
    public bool IsAvailable => _validator.IsAvailable && (UseGamePrice() || _iapPrice?.Product is not null);

    public Shop Shop { get; private set; } = null!;

    public static IEnumerable<string> ItemIDs() => IAP_IDs.GetAll();

    public bool UseGamePrice() => !_useIAP_price;

    public void Init(Shop shop, ShopItemData itemData)
    {
        Shop = shop;
        _itemData = itemData;
        // When the product is not found, the price is made from the bare id, and the offer stays
        // unavailable for as long as that price has no product.
        if (_useIAP_price)
            _iapPrice = shop.Purchasing.FindProduct(_iapID) is { } product ? new(product) : new(_iapID);

        // The menu initialises a substitute at every visit; the rule made for the last visit would go on listening.
        (_validator as AvailabilityValidator)?.Detach();
        _validator = _availabilityIndicator is null
            ? new EmptyAvailabilityValidator()
            : _availabilityIndicator.Copy<AvailabilityValidator>();
        // Runs before OnInit, so that an override finds the rule ready.
        _validator.Init(this, itemData, shop);
        OnInit();
    }

    public bool TryGetAvailabilityIndicator(out IAvailabilityValidator validator)
    {
        // Set even when the answer is false; it is then the rule that is always available.
        validator = _validator;
        return _availabilityIndicator is not null;
    }

    public virtual void OnPurchased() => RaisePurchased();

    public virtual void OnShown()
    {
        // Stamped before the event, because a rule that counts from the first show reads the stamp
        // when it hears Shown.
        _itemData.StampShow(Shop.TimeService.UtcNow);
        RaiseShown();
    }

    protected override void OnContentValidate(ContentReport report)
    {
        if (UseGamePrice())
            report.Require(_price is not null, "An offer that is not sold by the store needs a price.");
        else
            report.Require(ProductCatalogue.Of(report.Library).Sells(_iapID), $"The store has no product '{_iapID}'.");
    }

    protected virtual void OnInit()
    {
    }

    protected void RaisePurchased() => Purchased?.Invoke(this);

    protected void RaiseShown() => Shown?.Invoke(this);
}
