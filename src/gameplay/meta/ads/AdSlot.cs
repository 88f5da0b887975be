namespace Meta;

/// <summary>Keeps one advertisement of a kind loaded, shows it, and turns its events into a request's result.</summary>
internal sealed class AdSlot(IAdNetwork network, AdsType type, string unitId) : IDisposable
{
    private IAd? _ad;
    private AdRequest? _request;
    private int _loadNumber;

    public bool IsReady => _ad is { CanShow: true };

    /// <summary>From the moment its advertisement is asked to show until it closes or fails to open.</summary>
    public bool IsShowing { get; private set; }

    private bool IsRewarded => type == AdsType.Rewarded;

    private AdMessages Messages => IsRewarded ? AdMessages.Rewarded : AdMessages.Interstitial;

    public void Load()
    {
        Dispose();
        Log.Info(Messages.Loading);
        Log.Info($"[ADS]: Loading ad with unit: {unitId}");

        var number = _loadNumber;
        network.Load(unitId, IsRewarded, (ad, error) =>
        {
            if (number == _loadNumber)
                OnLoaded(ad, error);
            else
                ad?.Dispose();
        });
    }

    public void Show(AdRequest request)
    {
        _request = request;
        if (_ad is { CanShow: true })
        {
            Log.Info(Messages.Showing);
            IsShowing = true;
            _ad.Show(() => request.AnswerNextFrame(AdsResult.Success));
            return;
        }

        // Only a warning: it happens to every other interstitial.
        Log.Warning(Messages.NotReady);
        request.AnswerNextFrame(AdsResult.Error);
        Load();
    }

    /// <summary>Lets go of the advertisement, and of any that is still loading.</summary>
    public void Dispose()
    {
        _loadNumber++;
        IsShowing = false;
        _ad?.Dispose();
        _ad = null;
    }

    private void OnLoaded(IAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error(Messages.FailedToLoad + error);
            return;
        }

        Log.Info(Messages.Loaded + ad.Response);
        _ad = ad;
        ad.Paid += OnPaid;
        ad.Seen += () => Log.Info(Messages.Seen);
        ad.Clicked += () => Log.Info(Messages.Clicked);
        ad.Opened += () => Log.Info(Messages.Opened);
        ad.Closed += OnClosed;
        ad.FailedToOpen += OnFailedToOpen;
    }

    private void OnPaid(AdRevenue revenue)
    {
        Analytics.LogAdPaid(revenue, type);
        Log.Info(string.Format(Messages.Paid, revenue.Micros, revenue.CurrencyCode));
    }

    private void OnClosed()
    {
        Log.Info(Messages.Closed);
        Finish(IsRewarded ? AdsResult.Skip : AdsResult.Success);
    }

    private void OnFailedToOpen(string error)
    {
        Log.Error(Messages.FailedToOpen + error);
        Finish(AdsResult.Error);
    }

    private void Finish(AdsResult result)
    {
        IsShowing = false;
        _request?.AnswerNextFrame(result);

        // An interstitial is reloaded only by the next request, so at most every other request shows one.
        if (IsRewarded)
            Load();
    }
}
