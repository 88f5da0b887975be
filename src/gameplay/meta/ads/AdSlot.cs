namespace Meta;

/// <summary>Keeps one advertisement of a kind loaded, shows it, and turns its events into a request's result.</summary>
internal sealed class AdSlot(IAdNetwork network, AdsType type, string unitId) : IDisposable
{
    private readonly string _lowerCaseType = type.ToString().ToLowerInvariant();

    private IAd? _ad;
    private AdRequest? _request;
    private int _loadNumber;

    public bool IsReady => _ad is { CanShow: true };

    private bool IsRewarded => type == AdsType.Rewarded;

    public void Load()
    {
        Dispose();
        Log.Info($"Loading the {_lowerCaseType} ad.");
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
            Log.Info($"Showing {_lowerCaseType} ad.");
            _ad.Show(() => request.AnswerNextFrame(AdsResult.Success));
            return;
        }

        // Only a warning: it happens to every other interstitial.
        Log.Warning($"{type} ad is not ready yet.");
        request.AnswerNextFrame(AdsResult.Error);
        Load();
    }

    /// <summary>Lets go of the advertisement, and of any that is still loading.</summary>
    public void Dispose()
    {
        _loadNumber++;
        _ad?.Dispose();
        _ad = null;
    }

    private void OnLoaded(IAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error($"{(IsRewarded ? type : _lowerCaseType)} ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"{type} ad loaded with response : {ad.Response}");
        _ad = ad;
        ad.Paid += OnPaid;
        ad.Seen += () => Log.Info($"{type} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{type} ad was clicked.");
        ad.Opened += () => Log.Info($"{type} ad full screen content opened.");
        ad.Closed += OnClosed;
        ad.FailedToOpen += OnFailedToOpen;
    }

    private void OnPaid(AdRevenue revenue)
    {
        Analytics.LogAdPaid(revenue, type);
        Log.Info($"{type} ad paid {revenue.Micros} {revenue.CurrencyCode}.");
    }

    private void OnClosed()
    {
        Log.Info($"{type} ad full screen content closed.");
        Finish(IsRewarded ? AdsResult.Skip : AdsResult.Success);
    }

    private void OnFailedToOpen(string error)
    {
        Log.Error($"{type} ad failed to open full screen content with error : {error}");
        Finish(AdsResult.Error);
    }

    private void Finish(AdsResult result)
    {
        _request?.AnswerNextFrame(result);

        // An interstitial is reloaded only by the next request, so at most every other request shows one.
        if (IsRewarded)
            Load();
    }
}
