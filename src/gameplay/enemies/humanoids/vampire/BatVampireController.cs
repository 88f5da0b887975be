/*
 * Moves the vampire's bat body, checks whether its way is clear and handles the crate it carries.
 * Initialize must come first, as it supplies the health and the map that other methods use. A
 * flight state names a crate through AssingBoxToGrab, TryGrapBox hangs it on the hinge, and
 * ReleaseContainer or ThrowContainer lets it go. Bats share one static set of held crates, so that
 * no two carry the same one.
 */
namespace Enemies;

/// <summary>The vampire's flying body. It passes through floors, carries crates and shares its health.</summary>
public sealed class BatVampireController : Component, IDamageable
{
    private const float LookDirectionChangeThreshold = 0.35f;

    private static readonly Vector2 Claws = new(0, -0.2f);
    /// <summary>
    /// A body has to leave this set on release, or no bat could grab that crate again.
    /// </summary>
    private static readonly HashSet<Body> _holdedContainers = [];

    [Authored] private Body _body = null!;
    [Authored] private CircleCollider _frame = null!;
    [Authored] private BatView _view = null!;
    [Authored] private LayerMask _flightAreaLayer;
    [Authored] private float _checkFlightDistance = 1;
    [Authored] private float _moveSpeed = 1;
    [Authored] private float _positionThreshold = 0.2f;
    [Authored] private Hinge _connector = null!;
    [Authored] private ObjectThrower2D _thrower = null!;

    private float _lastLookDirectionChange;
    private Health _health = null!;
    private Map _map = null!;
    private LookDirection _currentDirection;

    /// <summary>The crate that the bat is after, or holds.</summary>
    public ILootContainer? LootContainer { get; private set; }

    public Transform Root => _body.Transform;

    public ICreatureView View => _view;

    public void Initialize(Health health, Map map)
    {
        _health = health;
        _map = map;
        // The frame does not collide with the map, so obstacles to flight are found by the probe
        // in IsWayClear instead.
        map.IgnoreCollision(_frame, true);
        _view.Initialize();
    }

    public void Show()
    {
        _view.Show();
        _body.Stop();
        _body.Type = BodyType.Dynamic;
        _frame.Enabled = true;
    }

    public void Hide()
    {
        _view.Hide();
        // A kinematic body is not moved by gravity or forces, so the hidden bat stays where it is
        // until Show makes it dynamic again.
        _body.Type = BodyType.Kinematic;
        _frame.Enabled = false;
    }

    public void Dead()
    {
        _view.OnDead();
        // BatView.OnDead only plays the burst, so the bat has to be hidden separately.
        Hide();
    }

    public IDamageResult ApplyDamage(IDamage damage)
    {
        _view.OnGetDamage();
        return _health.ApplyDamage(damage);
    }

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _health.Subscribe(observer);

    /// <summary>
    /// The threshold is compared with the squared distance, so the default of 0.2 accepts points
    /// within about 0.45.
    /// </summary>
    public bool IsAtPosition(Vector2 point) => Vector2.DistanceSquared(_body.Position, point) < _positionThreshold;

    /// <summary>
    /// Looks only a fixed stretch ahead, which suits a check before each step. It can be true
    /// although the way is blocked farther on; CanReachPosition tests the whole distance.
    /// </summary>
    public bool CanMoveTo(Vector2 point) => IsWayClear(point, _checkFlightDistance);

    public bool CanReachPosition(Vector2 point) => IsWayClear(point, Vector2.Distance(_body.Position, point));

    public void Move(Vector2 point)
    {
        _body.MoveTo(_body.Position.MovedTowards(point, _moveSpeed * Time.Delta));
        SetLookDirection(point.X > _body.Position.X ? LookDirection.Right : LookDirection.Left);
    }

    public void SetMoveState(bool isMoving) => _view.SetMoveState(isMoving);

    public void SetLookDirection(LookDirection direction)
    {
        // A turn asked for within 0.35 seconds of the last one is dropped, not postponed. Move
        // asks again with each step, so a turn that is still needed happens a little later.
        if (direction == _currentDirection || Time.Now - _lastLookDirectionChange < LookDirectionChangeThreshold)
            return;

        _view.Transform.LocalScale = _view.Transform.LocalScale with { X = direction == LookDirection.Left ? 1 : -1 };
        _lastLookDirectionChange = Time.Now;
        _currentDirection = direction;
    }

    public void AssingBoxToGrab(ILootContainer? container) => LootContainer = container;

    /// <summary>Fails when another bat already has the crate.</summary>
    public bool TryGrapBox()
    {
        // Add returns false for a body that is already in the set, so the check and the claim are
        // one step. Without a crate or a body nothing is claimed.
        if (LootContainer?.Body is not { } box || !_holdedContainers.Add(box))
            return false;

        _connector.ConnectedBody = box;
        // The anchor is the point just below the bat, expressed in the crate's own space, so the
        // crate hangs from where the claws meet it and is not pulled to its centre.
        _connector.ConnectedAnchor = box.Transform.ToLocal(_body.Position + Claws);
        _connector.Enabled = true;
        // The bat passes through floors, and a crate that still collided with them would get
        // stuck. ReleaseContainer turns the collision back on.
        _map.IgnoreCollision(box, true);
        return true;
    }

    public void ReleaseContainer()
    {
        // Without a held crate this does nothing, so the cleanup in CatchBoxAndThrow can call it
        // after a throw.
        if (_connector.ConnectedBody is not { } box)
            return;

        // Done even when the crate has been destroyed, so that the set keeps no dead bodies; only
        // the collision setting needs a body that still exists.
        _holdedContainers.Remove(box);
        if (box.Exists())
            _map.IgnoreCollision(box, false);
        _connector.Enabled = false;
        _connector.ConnectedBody = null;
    }

    public void ThrowContainer(Vector2 target)
    {
        if (_connector.ConnectedBody is not { } box)
            return;

        // The crate must be off the hinge before it is thrown, or it would drag the bat along. The
        // local box is needed because the release clears ConnectedBody.
        ReleaseContainer();
        _thrower.TargetPosition = target;
        _thrower.Throw(box);

        // The nudge moves nothing, but lets a crate know that it has been hit.
        box.Get<IForceAffectable>()?.AddForce(new Vector2(0, 0.01f), ForceMode.Force, ForceSource.Hit);
    }

    /// <summary>
    /// The way is clear when a circle as wide as the frame, swept towards the point, meets nothing
    /// on _flightAreaLayer; other layers do not count.
    /// </summary>
    private bool IsWayClear(Vector2 point, float distance) =>
        !Probe.Circle(_body.Position, _frame.Radius).Toward(point - _body.Position, distance).Any(_flightAreaLayer);
}
