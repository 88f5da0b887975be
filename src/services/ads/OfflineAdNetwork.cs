/*
 * Answers each request after a round trip and hands out advertisements that share a single card.
 * Load gives one only when no fault is set; its Show waits again, plays the card, then grants any
 * reward before raising Closed. Disposal can happen during either wait, so Show checks for it
 * after both.
 */
namespace Services;

/// <summary>An ad network whose only advertisement is the game's own card, and which earns nothing.</summary>
public sealed class OfflineAdNetwork : StandIn, IAdNetwork
{
    [Authored] private AdCard _card = null!;

    public async void Start(Action<IReadOnlyList<AdAdapter>> started)
    {
        await RoundTrip();
        started([new AdAdapter("Offline", IsFailing ? AdAdapterState.NotReady : AdAdapterState.Ready)]);
    }

    public async void Load(string unitId, bool isRewarded, Action<IAd?, string?> loaded)
    {
        await RoundTrip();
        if (Fault == Fault.None)
            loaded(new Ad(this, unitId, isRewarded), null);
        else
            loaded(null, IsFailing ? "No connection" : "Nothing to show");
    }

    private sealed class Ad(OfflineAdNetwork network, string unitId, bool isRewarded) : IAd
    {
        private bool _isOnScreen;
        private bool _isDisposed;

        public event Action? Opened;

        public event Action? Seen;

        public event Action? Clicked;

        public event Action<AdRevenue>? Paid;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public string Response => $"the game's own card, for {unitId}";

        private AdCard Card => network._card;

        public async void Show(Action rewarded)
        {
            // Spent from the first attempt, even if the card then fails to open.
            CanShow = false;
            await network.RoundTrip();
            if (_isDisposed)
                return;

            if (network.Fault != Fault.None || Card.IsOpen)
            {
                FailedToOpen?.Invoke(Card.IsOpen ? "Another advertisement is showing" : "The player did not start");
                return;
            }

            var wasWatched = await Play();
            if (_isDisposed)
                return;

            if (wasWatched && isRewarded)
                rewarded();

            Closed?.Invoke();
        }

        public void Dispose()
        {
            // Set before the card stops, because stopping completes the task that Show awaits, and
            // Show may resume at once and must find the flag.
            _isDisposed = true;
            CanShow = false;
            // Only the advertisement on the screen may stop the card, since another one may be
            // using it.
            if (_isOnScreen && Card.Exists())
                Card.Stop();
        }

        private async Task<bool> Play()
        {
            // Kept in a local so that the very same delegate is removed later, even if listeners
            // of Clicked change during the showing.
            var onClicked = Clicked;
            // A rewarded card may be dismissed at the price of its reward; any other has to run
            // its time.
            var playing = Card.Play(canCloseEarly: isRewarded);
            _isOnScreen = true;
            Card.Clicked += onClicked;
            Opened?.Invoke();
            Seen?.Invoke();
            Paid?.Invoke(new AdRevenue(0, "USD"));

            var wasWatched = await playing;
            Card.Clicked -= onClicked;
            _isOnScreen = false;
            return wasWatched;
        }
    }
}
