/*
 * Creates each event at the first request for its id and returns that same object afterwards.
 */
namespace Game;

/// <summary>The number of the session, and its timed events.</summary>
public sealed class GameSessionSavedData : SavedRecord
{
    [Saved] private int _sessionNumber;
    [Saved] private List<TimedEvent> _events = [];

    public int SessionNumber { get => _sessionNumber; set => Change(ref _sessionNumber, value); }

    public TimedEvent GetTimedEvent(string id, IReadOnlyDictionary<string, int> cooldowns)
    {
        var timedEvent = _events.Find(other => other.Id == id);
        // The cooldown is copied into the new event and saved with it, so the table is not read
        // for a known id. A new id must be in the table, or the lookup throws.
        if (timedEvent is null)
            _events.Add(timedEvent = new TimedEvent(id, cooldowns[id]));

        return timedEvent;
    }
}
