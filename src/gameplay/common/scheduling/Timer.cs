/*
 * Counts down by subtracting a fixed step at each tick of an interval, and publishes the remaining
 * time to subscribers and to Update. Start resets to the stored start value and then continues;
 * Pause keeps the remaining time, while Stop sets it to zero. The time left lives in _timeLeft and
 * the running interval in _timeUpdater, which is null while the timer stands still. After Dispose
 * nothing is published and no interval starts.
 */
namespace UtilityClasses;

/// <summary>A countdown in fixed steps, and the stream of its remaining time.</summary>
public sealed class Timer : Observable<TimeSpan>, IDisposable
{
    public const string DefaultFormat = @"hh\:mm\:ss";
    public const string SecondsFormat = @"ss\.ff";
    public const string OnlySecondsFormat = "ss";
    public const string OnlyDaysFormat = "{0:%d} day";
    public const string OnlyHoursFormat = "{0:%h} hours";

    public static readonly TimeSpan DefaultUpdateInterval = TimeSpan.FromSeconds(1);

    private const double ShortestInterval = 0.001;

    private readonly TimeProvider _scheduler;
    private readonly ReactiveProperty<TimeSpan> _timeLeft = new();
    private TimeSpan _updateInterval = DefaultUpdateInterval;
    private TimeSpan _startValue;
    private IDisposable? _timeUpdater;

    public Timer() : this(Clocks.Scaled) { }

    public Timer(TimeSpan time) : this() => Start(time);

    public Timer(TimeSpan totalSeconds, TimeSpan updateTime) : this() => Start(totalSeconds, updateTime);

    public Timer(TimeProvider scheduler)
    {
        _scheduler = scheduler;
        // Forwards each value to the event, so that Update and stream subscribers see the same
        // times.
        _timeLeft.Subscribe(timeLeft => Update?.Invoke(timeLeft));
    }

    public event Action<TimeSpan>? Update;

    /// <summary>Raised one interval after the remaining time ran out, so that zero is on show for a while.</summary>
    public event Action? Completed;

    public bool Loop { get; set; }

    public TimeSpan TimeLeft => _timeLeft.Value;

    public bool StillTime => TimeLeft > TimeSpan.Zero;

    public bool IsRuning => _timeUpdater is not null;

    public void Start(TimeSpan totalSeconds, TimeSpan updateTime)
    {
        if (updateTime.TotalSeconds < ShortestInterval)
            throw new ArgumentOutOfRangeException(nameof(updateTime), "Update time to small");

        _updateInterval = updateTime;
        // Kept so that Reset, and with it a looping timer, can go back to the full time.
        _startValue = totalSeconds;
        Start();
    }

    public void Start(TimeSpan startValue) => Start(startValue, DefaultUpdateInterval);

    public void Start()
    {
        Reset();
        Continue();
    }

    public void Reset()
    {
        if (_startValue < TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(null, _startValue, "Initial time is sub zero");

        // The full time is published at once, before the first interval has passed.
        Publish(_startValue);
    }

    /// <summary>The first step comes a whole interval after this call.</summary>
    public void Continue()
    {
        // A start value of zero passes Reset but ends here, with an error in the log and no
        // Completed event.
        if (!StillTime)
        {
            Log.Error("Try to start empty timer!");
            return;
        }

        // Drops an interval that is already running, as two of them would count down at double
        // speed.
        Pause();
        if (!_timeLeft.IsDisposed)
            _timeUpdater = Observable.Interval(_updateInterval, _scheduler).Subscribe(_ => Tick());
    }

    public void Pause()
    {
        _timeUpdater?.Dispose();
        _timeUpdater = null;
    }

    public void Stop()
    {
        // Stopping by hand does not raise Completed; only Tick does that.
        Pause();
        Publish(TimeSpan.Zero);
    }

    public void Dispose()
    {
        Pause();
        _timeLeft.Dispose();
        Update = null;
        Completed = null;
    }

    protected override IDisposable SubscribeCore(Observer<TimeSpan> observer) => _timeLeft.Subscribe(observer.Wrap());

    private void Tick()
    {
        // Starting from 3 seconds in steps of 1, the ticks publish 2, 1 and 0, and the fourth tick
        // finds no time left and completes.
        if (StillTime)
        {
            Publish(TimeLeft - _updateInterval);
            return;
        }

        Pause();
        if (Loop)
            Start();
        else
            Stop();
        // Raised last, so a handler sees a looping timer already restarted and can still stop it,
        // or start a finished one again.
        Completed?.Invoke();
    }

    private void Publish(TimeSpan timeLeft)
    {
        // Setting a value equal to the current one notifies nobody, since ReactiveProperty drops
        // repeats.
        if (!_timeLeft.IsDisposed)
            _timeLeft.Value = timeLeft;
    }
}
