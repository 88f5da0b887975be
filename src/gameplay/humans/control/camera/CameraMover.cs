/*
 * OnFrame reads the zoom gesture, then works out the next position by following, framing or
 * panning, and OnLateFrame writes that position to the camera. LookToTarget chooses between one
 * target and two, while a press or a zoom gesture frees the camera from a single target. With two
 * targets, presses are ignored until ResetMode or another LookToTarget. After being disabled, the
 * mover resumes from wherever the camera was left.
 */
namespace Humans;

/// <summary>Makes the camera follow one target, frame two, or stay where a finger pans it.</summary>
public sealed class CameraMover : ScreenInputListenerBase
{
    private const float ZoomPerPinchedPixel = 0.01f;
    private const float FramingMargin = 2.4f;

    [Authored] private Camera _camera = null!;
    [Authored] private float _zPosition = -10;
    [Authored] private float _zoomMin = 1;
    [Authored] private float _zoomMax = 10;
    [Authored] private float _defaultZoom = 5;
    [Authored] private Vector2 _targetOffset;
    [Authored] private float _maxOffsetCoeff = 2;
    [Authored] private float _minSpeed = 8;
    [Authored] private float _maxSpeed = 8;
    [Authored] private float _lerpTime = 2;

    private Transform? _target;
    private Transform? _target2;
    private IMapInBoundsChecker? _inBoundsChecker;
    private Mode _mode = Mode.Target;
    private Vector2 _newCameraPosition;
    /// <summary>
    /// The world point gripped at the press, which Pan keeps under the finger.
    /// </summary>
    private Vector2 _startPosition;
    private Vector2 _currentOffsetCoeff;
    private float _tempTime;
    private float _startLerpZoom;
    private float _lastSign = 1;
    private bool _moving;

    private enum Mode { Free, Target, DoubleTarget }

    /// <summary>While set, neither the game nor a finger can make the camera look elsewhere.</summary>
    public bool LockMode { get; set; }

    /// <summary>Whether to look ahead of a single target.</summary>
    public bool UseOffset { get; set; } = true;

    public void Construct(IMapInBoundsChecker inBoundsChecker) => _inBoundsChecker = inBoundsChecker;

    public void LookToTarget(Transform target, Transform? second = null)
    {
        if (LockMode)
            return;

        (_target, _target2) = (target, second);
        _mode = second is null ? Mode.Target : Mode.DoubleTarget;
        _moving = false;
        // Starts from the camera's present place, so it glides to the new target instead of
        // jumping.
        _newCameraPosition = _camera.Transform.Position;
        RestartZoom();
    }

    public void ResetMode()
    {
        // Leaves the camera where it is rather than going back to one target; following resumes at
        // the next LookToTarget.
        if (!LockMode && _mode == Mode.DoubleTarget)
            _mode = Mode.Free;
    }

    /// <summary>Takes the joystick's input, with which the player can look up and down.</summary>
    public void SetShiftCoeff(Vector2 input) => _currentOffsetCoeff = input;

    public override void OnPointerDown(Vector2 position)
    {
        if (LockMode || _mode == Mode.DoubleTarget)
            return;

        _startPosition = _camera.ScreenToWorld(position);
        _moving = true;
        _mode = Mode.Free;
    }

    public override void OnPointerUp() => _moving = false;

    public override void OnPointerMove(Vector2 position) { }

    protected override void OnEnabled()
    {
        _camera.Transform.Depth = _zPosition;
        // Something else, such as CameraDirector, may have moved the camera meanwhile. With the
        // old value, OnLateFrame would snap it back.
        _newCameraPosition = _camera.Transform.Position;
        if (_target.Exists())
            LookToTarget(_target, _target2);
    }

    protected override void OnFrame()
    {
        var zoom = ReadZoom();
        _camera.HalfHeight = Math.Clamp(_camera.HalfHeight - zoom, _zoomMin, _zoomMax);

        // Framing two targets comes first and sets its own zoom over the player's. With one target
        // a zoom gesture must end the following, or Follow would overwrite it on the next frame.
        if (_mode == Mode.DoubleTarget && _target.Exists() && _target2.Exists())
            FrameBoth(_target, _target2);
        else if (zoom != 0)
            _mode = Mode.Free;
        else if (_mode == Mode.Target && _target.Exists())
            Follow(_target);

        // Can only switch panning off, so after a second finger has touched, a new press is needed
        // to pan again.
        _moving &= Fingers.All.Count == 1;
        if (_moving)
            Pan();
    }

    protected override void OnLateFrame() => _camera.Transform.Position = _newCameraPosition;

    private static float ReadZoom()
    {
        if (Fingers.All is [var a, var b])
        {
            // Fingers that go from 100 to 150 pixels apart give 0.5, which OnFrame subtracts from
            // the half height, so spreading them zooms in.
            var before = Vector2.Distance(a.Position - a.Movement, b.Position - b.Movement);
            return (Vector2.Distance(a.Position, b.Position) - before) * ZoomPerPinchedPixel;
        }

        // Over a screen the wheel belongs to its lists.
        return Fingers.Wheel != 0 && IsPointerOverPlayField() ? Fingers.Wheel : 0;
    }

    private static bool IsPointerOverPlayField() =>
        Pointers.HitTest(Fingers.PointerPosition) is not { } hit || hit.Get<InputPanel>() is not null;

    private void Follow(Transform target)
    {
        // Called even when the offset is off, because it also restarts the zoom when the target
        // turns.
        var facing = WatchFacing(target);
        // With the default coefficient of 2, the vertical offset is multiplied by 1 at rest, by 3
        // with the stick fully up and by -1 fully down.
        var lookAhead = _targetOffset * new Vector2(facing, 1 + _maxOffsetCoeff * _currentOffsetCoeff.Y);
        Approach(target.DrawPose.Position + (UseOffset ? lookAhead : Vector2.Zero), _defaultZoom);
    }

    private void FrameBoth(Transform first, Transform second)
    {
        WatchFacing(first);
        var (from, to) = (first.DrawPose.Position, second.DrawPose.Position);
        // With the default limits, targets 12 apart give 12 / 4 + 2.4 = 5.4, targets 4 apart are
        // raised from 3.4 to 5, and targets 40 apart are cut from 12.4 to 10.
        Approach((from + to) / 2, Math.Clamp(Vector2.Distance(from, to) / 4 + FramingMargin, _defaultZoom, _zoomMax));
    }

    private float WatchFacing(Transform target)
    {
        // The target's facing is read from the sign of its vertical scale.
        var sign = Maths.Sign(target.LocalScale.Y);
        if (sign != _lastSign)
            RestartZoom();
        return _lastSign = sign;
    }

    private void Approach(Vector2 goal, float zoom)
    {
        // Speed grows with the square of the distance, between the two limits; with both at their
        // default of 8 it is constant. _minSpeed must not exceed _maxSpeed, or Math.Clamp throws.
        var speed = Math.Clamp(_minSpeed * Vector2.DistanceSquared(_newCameraPosition, goal), _minSpeed, _maxSpeed);
        _newCameraPosition = _newCameraPosition.MovedTowards(goal, speed * Time.Delta);
        // Timed from the last RestartZoom: with the default 2 seconds, the zoom is halfway after
        // 1.
        _camera.HalfHeight = Maths.Lerp(_startLerpZoom, zoom, _tempTime / _lerpTime);
        _tempTime += Time.Delta;
    }

    private void RestartZoom() => (_tempTime, _startLerpZoom) = (0, _camera.HalfHeight);

    private void Pan()
    {
        var underFinger = _camera.ScreenToWorld(Fingers.PointerPosition);
        // Moves the camera against the finger: a grip at 5 with the finger now over 7 shifts it by
        // -2, which brings 5 back under the finger.
        var candidate = _startPosition - underFinger + _newCameraPosition;
        // Without a checker every position is allowed. At the edge the grip moves to the finger
        // instead, so dragging back takes effect at once.
        if (_inBoundsChecker?.Contains(candidate) != false)
            _newCameraPosition = candidate;
        else
            _startPosition = underFinger;
    }
}
