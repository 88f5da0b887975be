/*
 * Reports its dependencies after a round trip, as unavailable under a Fail or Crash fault, and
 * hands events to the journal, which writes them only while no fault is set.
 */
namespace Services;

/// <summary>Keeps the analytics events on this machine.</summary>
public sealed class OfflineAnalytics : EventJournal, IAnalyticsService
{
    public async Task<DependencyStatus> CheckDependencies()
    {
        await RoundTrip();
        return IsFailing ? DependencyStatus.Unavailable : DependencyStatus.Available;
    }

    public void Start() => Log.Info($"[ANALYTICS]: Events are kept in \"{FilePath}\" and sent nowhere.");

    public void Send(string name, IReadOnlyDictionary<string, string>? parameters = null) => Append(name, parameters);
}
