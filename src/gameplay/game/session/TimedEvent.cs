/*
 * Lets Fire succeed only once the cooldown since the last success has passed. Construct must
 * supply the clock before IsReady or Fire is used.
 */
namespace Game;

/// <summary>Something that can happen again only after a cooldown. Its times are clock ticks.</summary>
public sealed class TimedEvent(string id, long cooldown)
{
    [Saved] private string _id = id;
    [Saved] private long _lastFire;
    [Saved] private long _cooldown = cooldown;

    private IDataTimeService _timeService = null!;

    private TimedEvent()
        : this("", 0)
    {
    }

    public event Action<TimedEvent>? Fired;

    public string Id => _id;

    public long LastFire => _lastFire;

    public long Cooldown => _cooldown;

    /// <summary>
    /// Strictly later: a last fire at 1000 with a cooldown of 300 is ready from 1301.
    /// </summary>
    public bool IsReady => _lastFire + _cooldown < _timeService.UtcNow.Ticks;

    public void Construct(IDataTimeService timeService) => _timeService = timeService;

    public void Fire()
    {
        if (!IsReady)
            return;

        // Stored before the event is raised, so handlers read the new time.
        _lastFire = _timeService.UtcNow.Ticks;
        Fired?.Invoke(this);
    }
}
