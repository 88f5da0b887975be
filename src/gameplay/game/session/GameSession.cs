/*
 * Keeps one session alive across scene loads and lets static members reach it. Initialize must run
 * first: it adopts the first component, destroys later ones, and compares the last visit with the
 * present one to count days. GetEvent fetches a timed event from the saved record and gives it the
 * clock before handing it out.
 */
namespace Game;

/// <summary>Counts the days on which the game was opened, and offers events with a cooldown.</summary>
public sealed class GameSession : Component
{
    /// <summary>In clock ticks, like every time that a <see cref="TimedEvent"/> holds.</summary>
    private static readonly Dictionary<string, int> _eventsCooldowns = new()
    {
        ["comeback_gift"] = 300,
        ["shop_free_gift"] = 300,
    };

    private static GameSession? _instance;

    private GameDataManager _dataManager = null!;
    private PlayerPropertySavedData _playerProperty = null!;
    private IDataTimeService _dateTimeService = null!;

    public static DateTime StartTime { get; private set; }

    public static bool IsFirstSessionOnThisDay { get; private set; }

    public static bool IsDailyRewardCollected =>
        Current._playerProperty.CollectedRewardNumber < Current._playerProperty.DayNumber;

    /// <summary>
    /// Turns a call made before Initialize into a clear exception instead of a null reference.
    /// </summary>
    private static GameSession Current => _instance ?? throw new InvalidOperationException("No session has begun.");

    public static void OnDailyRewardCollected() => Current._playerProperty.CollectedRewardNumber++;

    public static TimedEvent GetEvent(string id) => Current.GetTimedEvent(id);

    public void Initialize(GameDataManager dataManager, IDataTimeService dateTimeService)
    {
        // A second component, as when its scene is loaded again, removes itself and leaves the day
        // count and the start time untouched.
        if (_instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.SurviveSceneLoads();
        _dataManager = dataManager;
        _playerProperty = dataManager.PlayerProperty;
        _dateTimeService = dateTimeService;

        StartTime = dateTimeService.UtcNow;
        // Compares UTC dates, not elapsed hours: a visit at 23:50 followed by one at 00:10 counts
        // as a new day. It must come before LastEnter is overwritten below.
        IsFirstSessionOnThisDay = new DateTime(_playerProperty.LastEnter).Date < StartTime.Date;
        if (IsFirstSessionOnThisDay)
            _playerProperty.DayNumber++;

        _playerProperty.LastEnter = StartTime.Ticks;
    }

    private TimedEvent GetTimedEvent(string id)
    {
        var record = _dataManager.GameSessionData ?? throw new InvalidOperationException("No session record is kept.");
        var timedEvent = record.GetTimedEvent(id, _eventsCooldowns);
        // The clock is not saved with the event, so it is supplied on every request.
        timedEvent.Construct(_dateTimeService);
        return timedEvent;
    }
}
