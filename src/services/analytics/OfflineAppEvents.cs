/*
 * Settles IsRunning after a round trip and only then calls finished, so the callback can read it.
 * Send does not consult IsRunning.
 */
namespace Services;

/// <summary>Keeps the social network's events on this machine.</summary>
public sealed class OfflineAppEvents : EventJournal, IAppEventsService
{
    public bool IsRunning { get; private set; }

    public async void Start(Action finished)
    {
        await RoundTrip();
        IsRunning = !IsFailing;
        finished();
    }

    public void Send(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Append(name, parameters, valueToSum);
}
