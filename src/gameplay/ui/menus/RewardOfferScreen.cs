/*
 * Lays itself out by which of the free and paid rewards an OfferData holds, and reports the
 * player's choice as one of two events. A paid reward counts only together with a price. With both
 * on offer the main button buys and the additional one takes the free reward; with only a free one
 * the additional button is hidden and the main one takes its place. A paid choice goes through
 * PaidAction, which gets the payment callback and _block.
 */
namespace UI;

/// <summary>Offers a free reward, a paid one, or both. Its owner pays, grants and closes.</summary>
public sealed class RewardOfferScreen : AssignableView<RewardOfferScreen.OfferData>
{
    private const float SpacingWithDescription = 25;
    private const float SpacingWithoutDescription = 80;

    [Authored] private SceneObject _block = null!;
    [Authored] private Layout _contentLayout = null!;
    [Authored] private Label _header = null!;
    [Authored] private TextView _description = null!;
    [Authored] private TextView _multiplier = null!;
    [Authored] private Label _tip = null!;
    [Authored] private SceneObject _bigIconContainer = null!;
    [Authored] private Image _bigIcon = null!;
    [Authored] private SimpleShowableView _rewardView = null!;
    [Authored] private SimpleShowableView _otherRewardView = null!;
    [Authored] private PriceView _priceView = null!;
    [Authored] private Button _additionalButton = null!;
    [Authored] private Button _mainButton = null!;

    public event Action<IReward>? GetRewardClicked;

    public event Action<OperationStateHandler, IPrice, IReward>? GetPaidRewardClicked;

    protected override void OnCreated()
    {
        _mainButton.Clicked += OnMainButtonClicked;
        _additionalButton.Clicked += OnAdditionalButtonClicked;
    }

    // The offer may have waited behind the one that hands out skip tickets.
    protected override void OnShown() => _priceView.Refresh();

    protected override void OnAssign(OfferData data)
    {
        // Hidden first, since ShowBigIcon turns it on again only for a lone free reward that has a
        // picture.
        _bigIconContainer.IsActive = false;
        _header.Text = data.Header;
        _tip.Text = data.Tip;

        var hasDescription = data.Description.Length > 0;
        ShowIf(hasDescription, _description, data.Description);
        ShowIf(data.HasProfit, _multiplier, data.Profit);
        _priceView.ShowPrice(data.HasPaidReward ? data.Price : null);
        // Without a description the remaining parts are spread wider, 80 against 25.
        _contentLayout.Spacing = hasDescription ? SpacingWithDescription : SpacingWithoutDescription;
        _additionalButton.SceneObject.IsActive = data.HasFreeReward && data.HasPaidReward;
        ShowRewards(data.FreeReward, data.HasPaidReward ? data.PaidReward : null);
    }

    private static void ShowIf(bool isShown, TextView view, string text)
    {
        if (!isShown)
        {
            view.Hide();
            return;
        }

        view.Assign(text);
        view.Show();
    }

    /// <summary>
    /// With both rewards the free one goes to _rewardView and the paid one to _otherRewardView.
    /// Alone they swap places: a lone free reward uses _otherRewardView and may add the big icon,
    /// while a lone paid one uses _rewardView.
    /// </summary>
    private void ShowRewards(IShowable? free, IShowable? paid)
    {
        if (free is not null && paid is not null)
        {
            _rewardView.Show(free);
            _otherRewardView.Show(paid);
        }
        else if (free is not null)
        {
            _rewardView.Hide();
            _otherRewardView.Show(free);
            ShowBigIcon(free as IExtendedShowable);
        }
        else if (paid is not null)
        {
            _rewardView.Show(paid);
            _otherRewardView.Hide();
        }
        else
        {
            Log.Warning("[REWARD SCREEN]: No rewards!");
        }
    }

    private async void ShowBigIcon(IExtendedShowable? reward)
    {
        // A reward that is not an IExtendedShowable arrives here as null, and one without a
        // picture yields null. Either way the container stays hidden.
        if (reward is null || await reward.GetOtherGraphics(null) is not { } picture)
            return;

        _bigIcon.Sprite = picture;
        _bigIconContainer.IsActive = true;
    }

    private void OnMainButtonClicked()
    {
        // The same test as HasPaidReward, but it also captures the price and reward, so the
        // payment callback reports the pair that was on offer at the click even if Data changes
        // meanwhile. Without a full pair the click falls through to the free reward.
        if (Data is { Price: { } price, PaidReward: { } reward })
            PaidAction.Run(payment => GetPaidRewardClicked?.Invoke(payment, price, reward), _block);
        else
            OnAdditionalButtonClicked();
    }

    private void OnAdditionalButtonClicked()
    {
        // Without a free reward the click does nothing.
        if (Data.FreeReward is { } reward)
            GetRewardClicked?.Invoke(reward);
    }

    /// <summary>What is offered, and in what words.</summary>
    public sealed class OfferData
    {
        public string Header { get; set; } = "";

        public string Description { get; set; } = "";

        public string Tip { get; set; } = "";

        /// <summary>The badge on the paid reward, such as "x3".</summary>
        public string Profit { get; set; } = "";

        public IShowableReward? FreeReward { get; set; }

        public IShowableReward? PaidReward { get; set; }

        public IPrice? Price { get; set; }

        public bool HasFreeReward => FreeReward is not null;

        public bool HasProfit => Profit.Length > 0;

        public bool HasPaidReward => PaidReward is not null && Price is not null;
    }
}
