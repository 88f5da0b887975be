using System.Threading;

namespace Engine;

/// <summary>
/// Timers on one of the game's clocks. They fire in order of their due time, once a frame at most, and never if
/// their state is something that has been destroyed.
/// </summary>
internal sealed class TimerQueue(Func<double> readClock) : TimeProvider
{
    private readonly PriorityQueue<GameTimer, (double Due, long Ticket)> _armed = new();
    private readonly List<(GameTimer Timer, long Ticket)> _firing = [];
    private long _lastTicket;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => readClock();

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => new(Time.UtcNow, TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void FireDueTimers()
    {
        while (_armed.TryPeek(out var timer, out var entry) && entry.Due <= Now + FrameClock.Tolerance)
        {
            _armed.Dequeue();
            _firing.Add((timer, entry.Ticket));
        }

        foreach (var (timer, ticket) in _firing)
            timer.Fire(ticket);
        _firing.Clear();
    }

    /// <summary>A timer that will never fire must not keep a whole dead scene in memory until it is due.</summary>
    public void ReleaseOrphans()
    {
        foreach (var (timer, _) in _armed.UnorderedItems)
        {
            if (timer.IsOrphan)
                timer.Dispose();
        }
    }

    private sealed class GameTimer(TimerQueue queue, TimerCallback callback, object? state) : ITimer
    {
        // A timer that is changed or disposed leaves its old entry in the queue; the ticket tells that it is stale.
        private long _ticket;
        private double _due;
        private double _period;
        private object? _state = state;
        private TimerCallback? _callback = callback;

        public bool IsOrphan => _state is IMortal { IsGone: true };

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _ticket = 0;
            _period = period.TotalSeconds;
            if (dueTime != Timeout.InfiniteTimeSpan)
                Arm(queue.Now + dueTime.TotalSeconds);
            return _callback is not null;
        }

        public void Fire(long ticket)
        {
            if (ticket != _ticket || IsOrphan)
                return;

            if (_period > 0)
                Arm(_due + _period);

            Guard.Run(static timer => timer._callback?.Invoke(timer._state), this, _state as IMortal);
        }

        public void Dispose() => (_ticket, _callback, _state) = (0, null, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        private void Arm(double due)
        {
            _due = due;
            _ticket = ++queue._lastTicket;
            queue._armed.Enqueue(this, (due, _ticket));
        }
    }
}
