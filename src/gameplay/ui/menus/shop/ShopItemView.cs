/*
 * Draws an offer according to its availability and redraws it after a purchase. Refresh is the
 * centre: an offer that is gone is first exchanged for a substitute, if the parent shop has one,
 * and otherwise the tile says why it cannot be bought. Parent must be set before the tile is
 * shown, since the search for a substitute goes through it. The tile owns one timer at a time and
 * disposes of it when replaced or destroyed.
 */
namespace UI;

/// <summary>One tile of the shop: an offer with its price, or with the reason why it cannot be bought.</summary>
public sealed class ShopItemView : AssignableView<IShopItem>
{
    public const string OnlyDaysFormat = "{0:%d} day left!";
    public const string OnlyHoursFormat = "{0:%h} hours left!";

    private const string Owned = "You have it!";
    private const string Unavailable = "Unavailable";

    [Authored] private string _id = "";
    [Authored] private PriceView _priceView = null!;
    [Authored] private Button _button = null!;
    [Authored] private Image _image = null!;
    [Authored] private Label _header = null!;
    [Authored] private Label _description = null!;

    /// <summary>
    /// Lets a tile look for a substitute only once in its life, which also ends the recursion
    /// between Refresh and TrySwitchToSubstitute.
    /// </summary>
    private bool _substituteChecked;
    private Timer? _timer;

    public event Action<ShopItemView>? Clicked;

    public string Id => _id;

    public ShopScreen Parent { get; set; } = null!;

    public override void Refresh()
    {
        // After a switch the tile has already been redrawn for the substitute, so there is nothing
        // left to do here.
        if (!Data.IsAvailable && TrySwitchToSubstitute())
            return;

        _header.Text = Data.ViewData.GetInfo(null);
        _button.Interactable = Data.IsAvailable;
        // The rule serves both cases: it explains why an offer is unavailable, and gives the time
        // left on one that is available but expires.
        Data.TryGetAvailabilityIndicator(out var rule);
        if (!Data.IsAvailable)
        {
            ShowWhyNot(rule);
            return;
        }

        _priceView.Assign(Data.Price);
        if (rule is ExpirationDateValidator expiry)
            ShowTimeLeft(expiry.CreateTimer());
    }

    protected override void OnCreated() => _button.Clicked += () => Clicked?.Invoke(this);

    protected override void OnReset()
    {
        _button = Get<Button>()!;
        _priceView = GetInChildren<PriceView>(includeInactive: true)!;
        _header = GetInChildren<Label>(includeInactive: true)!;
    }

    protected override async void OnAssign(IShopItem data)
    {
        _header.Text = data.ViewData.GetInfo(null);
        _description.Text = data.ViewData.GetInfo("description");
        _image.Sprite = await data.ViewData.GetIcon();
        data.Purchased += OnItemPurchased;
    }

    protected override void OnShown()
    {
        Data.OnShown();
        Refresh();
        _priceView.Show();
    }

    protected override void OnDestroyed()
    {
        _timer?.Dispose();
        if (IsAssigned)
            Data.Purchased -= OnItemPurchased;
    }

    private void OnItemPurchased(IShopItem offer) => Refresh();

    private bool TrySwitchToSubstitute()
    {
        if (_substituteChecked)
            return false;

        // Set before OnShown below calls Refresh again. If the substitute is unavailable too, that
        // second pass goes on to show the reason.
        _substituteChecked = true;
        if (Parent.FindSubstitute(Data) is not { } substitute)
            return false;

        // Must precede Assign, after which Data is the substitute and the old offer can no longer
        // be reached through it.
        Data.Purchased -= OnItemPurchased;
        Assign(substitute);
        OnShown();
        return true;
    }

    private void ShowWhyNot(IAvailabilityValidator rule)
    {
        // The order matters: the first case matches a rule of any type, so below the others it
        // would lose to them, and a single-purchase offer the store cannot sell would read as
        // owned.
        switch (rule)
        {
            // Its own rule has nothing against it, so it is the store that did not start.
            case { IsAvailable: true }:
                _priceView.ShowNote(Unavailable);
                break;
            case SinglePurchaseValidator:
                _priceView.ShowNote(Owned);
                break;
            case ExpirationDateValidator expiry:
                // A consumable is not kept, so its expiry reads as unavailable; anything else is
                // shown as owned.
                var isConsumable = expiry.ProductType == ProductType.Consumable;
                _header.Text = isConsumable ? Unavailable : "";
                _priceView.ShowNote(isConsumable ? "" : Owned);
                break;
            case CooldownValidator cooldown:
                ShowTimeLeft(cooldown.CreateTimer());
                _priceView.ShowNote("Soon...");
                break;
        }
    }

    private void ShowTimeLeft(Timer timer)
    {
        // Takes over the given timer. The text is written once per call and shows whole units: 2
        // days and 5 hours reads "2 day left!", and 5 hours 40 minutes "5 hours left!".
        _timer?.Dispose();
        _timer = timer;

        // A whole day has no hours part, and would read as none left.
        _header.Text = string.Format(timer.TimeLeft.TotalDays >= 1 ? OnlyDaysFormat : OnlyHoursFormat, timer.TimeLeft);
    }
}
