namespace Services;

/// <summary>Keeps the attribution events on this machine.</summary>
public sealed class OfflineAttribution : EventJournal, IAttributionService
{
    public void Send(string name, IReadOnlyDictionary<string, string> parameters) => Append(name, parameters);
}
