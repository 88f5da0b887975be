namespace Humans;

/// <summary>Takes the camera from its mover to show the level's events, the most urgent first.</summary>
public sealed class CameraDirector : Component, IGameEventListener
{
    private const int FramesToGatherEvents = 2;

    private readonly List<GameEvent> _events = [];

    [Authored] private Camera _camera = null!;
    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private Curve _zoomCurve = null!;
    [Authored] private FloatMinMax _zoomValue = null!;
    [Authored] private float _maxZoomDelta = 1;
    [Authored] private float _speed = 2;
    [Authored] private float _holdTime = 2;

    private IDisposable? _eventsSubcribtion;

    public event Action? WorkStarted;

    public event Action? WorkEnded;

    public bool IsWorking { get; private set; }

    public GamePhase GamePhase { get; set; } = GamePhase.Preparing;

    public void OnEvent(GameEvent gameEvent)
    {
        _events.Add(gameEvent);
        if (!IsWorking)
            CheckEventQueue().Forget();
    }

    /// <summary>Flies to the event, calls back on arrival and lingers there. In the edit phase it does nothing.</summary>
    public async Task FocusOn(GameEvent gameEvent, Action? onPosition = null)
    {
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
        IsWorking = true;
        _cameraMover.Enabled = false;
        WorkStarted?.Invoke();

        await Wait.Frames(FramesToGatherEvents, this);
        while (_events.MaxBy(waiting => waiting.Priority) is { } next)
        {
            _events.Remove(next);
            await FocusOn(next);
        }

        IsWorking = false;
        _cameraMover.Enabled = true;
        WorkEnded?.Invoke();
    }

    private async Task FlyTo(Vector2 destination)
    {
        var start = _camera.Transform.Position;
        var duration = Vector2.Distance(start, destination) / _speed;
        for (var passed = 0f; passed < duration; passed += Time.Delta)
        {
            var progress = passed / duration;
            _camera.Transform.Position = Vector2.Lerp(start, destination, progress);

            var wanted = _zoomValue.Evaluate(_zoomCurve.Evaluate(progress));
            var size = Maths.MoveTowards(_camera.HalfHeight, wanted, Time.Delta * _maxZoomDelta);

            // The first half of a flight only ever pulls back.
            _camera.HalfHeight = progress < 0.5f ? Math.Max(size, _camera.HalfHeight) : size;
            await Wait.NextFrame(this);
        }
    }
}
