/*
 * Runs a repeating cycle on one timer: wait, offer a random item, close, wait again. Initialize
 * starts it, TryOpen opens an offer once a rewarded advertisement is ready, and Close ends it when
 * its lifetime runs out or RequestHelp has a result. _index changes only when an offer opens, so
 * the item on display is also the one that is created.
 */
namespace Meta;

/// <summary>Offers the player a helpful item now and then, in exchange for watching an advertisement.</summary>
public sealed class ExtraHelp : Component
{
    public const float HightOffset = 2.2f;

    private const float RetrySeconds = 5;

    [Authored] private bool _isActive = true;
    [Authored] private SimplePickableItem[] _itemsPool = null!;
    [Authored] private ObjectsCreator _objectsCreator = null!;
    [Authored] private float _delay = 85;
    [Authored] private float _lifetime = 45;
    [Authored] private float _refresh = 20;
    [Authored] private float _cooldown = 40;

    private int _index;
    private IDisposable? _timer;
    private bool _isWaitingForAd;

    public event Action? AvailabilityChanged;

    public bool IsAvailable { get; private set; }

    public IShowable CurrentItem => GetItemViewData();

    public float Lifetime => _lifetime;

    public void Initialize()
    {
        if (_isActive)
            SetAvailable(_delay);
    }

    public IShowable GetItemViewData() => _itemsPool[_index].ComponentProvider.GetComponent<IShowable>()!;

    public async void RequestHelp(Human human)
    {
        if (!IsAvailable || _isWaitingForAd)
            return;

        // Stops the lifetime timer, so the offer can't close and start a new cycle while the
        // advertisement runs.
        _timer?.Dispose();
        _isWaitingForAd = true;
        var result = await Ads.ShowAds(AdsType.Rewarded, Ads.PlacementID.ExtraHelp);
        _isWaitingForAd = false;
        // The component may have been destroyed during the wait; going on would start a timer that
        // OnDestroyed can no longer dispose.
        if (IsGone)
            return;

        if (result == AdsResult.Success && human.Exists())
        {
            // Subscribed before CreateObject so that the creation can't be missed; OnItemCreated
            // unsubscribes itself, which limits the push to this one item.
            _objectsCreator.Created += OnItemCreated;
            var head = human.Spine.Head.Rigidbody.Position;
            _objectsCreator.CreateObject(_itemsPool[_index], head + new Vector2(0, HightOffset));
        }

        Close(result == AdsResult.Success ? _cooldown : _refresh);
    }

    protected override void OnDestroyed() => _timer?.Dispose();

    private void SetAvailable(float afterTime) => _timer = Executable.Delay(afterTime, TryOpen);

    private void TryOpen()
    {
        if (!Ads.IsAdReady(AdsType.Rewarded))
        {
            // The offer stays closed and _index untouched; readiness is checked again after 5
            // seconds.
            SetAvailable(RetrySeconds);
            return;
        }

        _index = Chance.Range(0, _itemsPool.Length);
        IsAvailable = true;
        AvailabilityChanged?.Invoke();
        _timer = Executable.Delay(_lifetime, () => Close(_refresh));
    }

    private void Close(float secondsToNextOffer)
    {
        IsAvailable = false;
        AvailabilityChanged?.Invoke();
        SetAvailable(secondsToNextOffer);
    }

    private void OnItemCreated(CreationArgs created)
    {
        _objectsCreator.Created -= OnItemCreated;
        if (created.Obj is IHumanPickableItem item)
            item.AddForce(Vector2.UnitY, ForceMode.Force, ForceSource.Unknown);
    }
}
