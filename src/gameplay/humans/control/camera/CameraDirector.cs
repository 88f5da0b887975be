/*
 * OnEvent queues each event and starts CheckEventQueue unless it is already running. That loop
 * disables the camera mover, flies to the queued events one after another and then gives the
 * camera back. _isWorking is set before the first wait, so events that arrive meanwhile only join
 * the list. FocusOn can also be called directly, but it doesn't disable the mover itself.
 */
namespace Humans;

/// <summary>Takes the camera from its mover to show the level's events, the most urgent first.</summary>
public sealed class CameraDirector : Component, IGameEventListener
{
    private const int FramesToGatherEvents = 2;

    private readonly List<GameEvent> _events = [];
    private readonly PriorityComparer _comparer = new();

    [Authored] private Camera _camera = null!;
    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private Curve _zoomCurve = null!;
    [Authored] private FloatMinMax _zoomValue = null!;
    [Authored] private float _maxZoomDelta = 1;
    [Authored] private float _speed = 2;
    [Authored] private float _holdTime = 2;

    private IDisposable? _eventsSubcribtion;
    private bool _isWorking;

    public event Action? WorkStarted;

    public event Action? WorkEnded;

    public bool IsWorking => _isWorking;

    public GamePhase GamePhase { get; set; } = GamePhase.Preparing;

    public void OnEvent(GameEvent gameEvent)
    {
        _events.Add(gameEvent);
        if (!_isWorking)
            CheckEventQueue().Forget();
    }

    /// <summary>Flies to the event, calls back on arrival and lingers there, except in the edit phase.</summary>
    public async Task FocusOn(GameEvent gameEvent, Action? onPosition = null)
    {
        // In the edit phase the queue therefore empties without any flight.
        if (GamePhase == GamePhase.Edit || IsGone)
            return;

        await FlyTo(gameEvent.Position);
        onPosition?.Invoke();
        await Wait.Seconds(_holdTime, this);
    }

    protected override void OnEnabled() => _eventsSubcribtion = GameEvents.Subscribe(this);

    protected override void OnDisabled() => _eventsSubcribtion?.Dispose();

    private async Task CheckEventQueue()
    {
        _isWorking = true;
        _cameraMover.Enabled = false;
        WorkStarted?.Invoke();

        // Lets events raised close together compete by priority, rather than the first to arrive
        // winning.
        await Wait.Frames(FramesToGatherEvents, this);
        // Searched anew on each pass, so an urgent event that arrives during a flight goes next.
        // An empty list gives null and ends the loop.
        while (_events.Max(_comparer) is { } next)
        {
            _events.Remove(next);
            await FocusOn(next);
        }

        // Cleared before WorkEnded, so an event raised by one of its handlers starts a new run.
        _isWorking = false;
        _cameraMover.Enabled = true;
        WorkEnded?.Invoke();
    }

    private async Task FlyTo(Vector2 destination)
    {
        var start = _camera.Transform.Position;
        // At the default speed of 2, a distance of 10 takes 5 seconds. At no distance the loop is
        // skipped and the zoom stays as it is.
        var duration = Vector2.Distance(start, destination) / _speed;
        for (var passed = 0f; passed < duration; passed += Time.Delta)
        {
            var progress = passed / duration;
            _camera.Transform.Position = Vector2.Lerp(start, destination, progress);

            var wanted = _zoomValue.Evaluate(_zoomCurve.Evaluate(progress));
            // Limits the zoom to _maxZoomDelta units a second, however steep the curve is.
            var size = Maths.MoveTowards(_camera.HalfHeight, wanted, Time.Delta * _maxZoomDelta);

            // The first half of a flight only ever pulls back.
            _camera.HalfHeight = progress < 0.5f ? Math.Max(size, _camera.HalfHeight) : size;
            await Wait.NextFrame(this);
        }
    }

    /// <summary>Orders events from the least urgent to the most.</summary>
    private sealed class PriorityComparer : IComparer<GameEvent>
    {
        public int Compare(GameEvent? x, GameEvent? y) => Nullable.Compare(x?.Priority, y?.Priority);
    }
}
