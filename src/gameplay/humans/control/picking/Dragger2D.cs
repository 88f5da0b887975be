/*
 * Drags one picked object at a time. The picker's events mark the object and choose a joint or
 * direct positioning, then Follow starts a tick that chases the latest pointer position. Pointer
 * events only store that position, so the tick does the moving. Release undoes the whole drag, and
 * also runs first when something new is picked during a drag. The marker on the object doubles as
 * the sign that it still exists.
 */
namespace Humans;

/// <summary>Moves whatever was picked with the finger: a free body by a joint, anything else by its position.</summary>
public sealed class Dragger2D : ScreenInputListenerBase
{
    private const float SmallestMoveSquared = 0.01f;
    private const float OffsetStep = 0.03f;

    /// <summary>Without a limit, a finger far beyond a wall tears a ragdoll apart or pulls it through.</summary>
    private const float LongestPull = 1.5f;

    [Authored] private Camera _camera = null!;
    [Authored] private ObjectPicker2D _objectPicker = null!;
    [Authored] private Vector2 _positionOffset;

    private Vector2 _currentOffset;
    private Vector2 _pointerPosition;
    private Body? _rigidbody;
    private TargetJoint? _dragJoint;
    private DragMarker? _dragMarker;
    private IDisposable? _releaseAction;
    private IDisposable? _dragProcess;
    private IMapInBoundsChecker? _inBoundsChecker;
    private bool _isBusy;

    public event Action? StatusChanged;

    public bool IsBusy
    {
        get => _isBusy;
        private set
        {
            _isBusy = value;
            StatusChanged?.Invoke();
        }
    }

    /// <summary>What is being dragged. It stays known until the end of the frame in which it is let go.</summary>
    public SceneObject? Current => _dragMarker.Exists() ? _dragMarker.SceneObject : null;

    public GamePhase GamePhase { get; set; }

    public void Construct(IMapInBoundsChecker inBoundsChecker) => _inBoundsChecker = inBoundsChecker;

    public override void OnPointerDown(Vector2 position) => _pointerPosition = position;

    public override void OnPointerMove(Vector2 position) => _pointerPosition = position;

    public override void OnPointerUp() => Release();

    public void Release()
    {
        // The tick stops first, because its callback writes to the joint that is destroyed below.
        _dragProcess?.Dispose();
        _dragMarker?.Destroy();
        _dragJoint?.Destroy();
        _releaseAction?.Dispose();
        (_dragProcess, _dragJoint, _releaseAction) = (null, null, null);
        IsBusy = false;

        // Only a drag begun on a body can end in removal, since a collider pick leaves this field
        // null. Without a bounds checker the comparison is null == false, which is not true, so
        // nothing is removed.
        if (_rigidbody.Exists() && _inBoundsChecker?.Contains(_rigidbody.Position) == false)
            _rigidbody.Get<IGameObject>()?.Remove();
        _rigidbody = null;
    }

    protected override void OnCreated()
    {
        _objectPicker.BodyPicked += OnBodyPicked;
        _objectPicker.ColliderPicked += OnColliderPicked;
    }

    protected override void OnDestroyed() => _dragProcess?.Dispose();

    private void OnBodyPicked(Vector2 point, Body body, bool useOffsetOnMove)
    {
        if (body.Get<IHumanPickableItem>() is { IsAvailable: false })
            return;

        // Mark must come before the fields below are set: it may call Release, which clears the
        // body and disposes the release action.
        Mark(body.SceneObject);
        _rigidbody = body;
        ProcessCatchRigidbody(body);
        // An indicator may have switched simulation off in OnPicked, which the picker calls before
        // raising this event. Such a body is carried by position, like kinematic and static ones.
        if (body is not { Simulated: true, Type: BodyType.Dynamic })
        {
            Carry(body.Transform, point, useOffsetOnMove);
            return;
        }

        var joint = _dragJoint = body.SceneObject.Add<TargetJoint>(joint =>
        {
            // The anchor is local to the body, so the pull acts on the spot that was touched, even
            // as the body turns.
            joint.Anchor = body.Transform.ToLocal(point);
            joint.MaxForce = float.MaxValue;
            joint.MaxStretch = LongestPull;
            joint.Target = point;
        });
        Follow(point, useOffsetOnMove, target => joint.Target = target);
    }

    private void OnColliderPicked(Vector2 point, Collider collider, bool useOffsetOnMove)
    {
        Mark(collider.SceneObject);
        Carry(collider.Transform, point, useOffsetOnMove);
    }

    private void Mark(SceneObject picked)
    {
        if (IsBusy)
            Release();
        _dragMarker = picked.Add<DragMarker>();
    }

    private void ProcessCatchRigidbody(Body body)
    {
        // A body that is not a pickable item may be a human's part. It is deactivated for the
        // drag, and the handle is kept for Release to dispose.
        if (body.Get<IHumanPickableItem>() is not { } item)
            _releaseAction = body.GetInParents<Human>()?.DeactivatePart(body);
        else if (GamePhase == GamePhase.Preparing)
            item.ApplyDefaultLayer();
    }

    private void Carry(Transform carried, Vector2 grabPoint, bool useOffsetOnMove)
    {
        // Keeps the object from jumping its centre to the finger. Grabbed at x = 2 with its
        // position at 1.5, it goes to 4.5 when the target is 5.
        var grabOffset = grabPoint - carried.Position;
        Follow(grabPoint, useOffsetOnMove, target => carried.Position = target - grabOffset);
    }

    /// <summary>Tells where the grabbed point should be whenever the finger has moved noticeably.</summary>
    private void Follow(Vector2 grabPoint, bool useOffsetOnMove, Action<Vector2> moveTo)
    {
        var applied = grabPoint;
        var fullOffset = useOffsetOnMove ? _positionOffset : Vector2.Zero;
        _currentOffset = Vector2.Zero;
        _dragProcess = Executable.DoTick(() =>
        {
            // The threshold is a squared distance, so 0.01 means a move of more than 0.1 units
            // from the last applied target.
            var wanted = _camera.ScreenToWorld(_pointerPosition) + _currentOffset;
            if (!_dragMarker.Exists() || Vector2.DistanceSquared(wanted, applied) <= SmallestMoveSquared)
                return;

            // The offset grows by a small step with each accepted move and takes effect on the
            // next tick, so the object slides away from the finger instead of leaping. A still
            // finger leaves it unchanged.
            _currentOffset = _currentOffset.MovedTowards(fullOffset, OffsetStep);
            moveTo(applied = wanted);
        });
        IsBusy = true;
    }
}
