/*
 * Tracks one item through hand, flight and storage, and passes each change on to its physics
 * layer, its view and its listeners. The pick, drop and throw methods share _holder, _arm,
 * _isHolding and _isThrowing with the layer half of the class, which ends a throw once the body
 * has slowed down. Initialize has to run first, as it applies the starting layer and connects
 * collisions to the view.
 */
namespace Humans;

/// <summary>The base of everything a hand can hold: its grip, and how it is taken, dropped and stored.</summary>
public partial class SimplePickableItem : GameObjectBase, IHumanPickableItem
{
    [Authored] private GamePhase _allowTo = GamePhase.Preparing;
    [Authored] private Vector2 _pivot;
    [Authored] private Vector2 _direction = Vector2.Up;
    [Authored] private float _angle;
    [Authored] private Items.Views.ItemView _view = null!;
    [Authored] private PhysicsBody2D _physicsBody = null!;

    private Human? _holder;
    private HumanArm? _arm;
    private bool _isHolding;
    private bool _isThrowing;
    private bool _isAvailable = true;

    public event Action<IHumanPickableItem>? PickedUp;

    public event Action<IHumanPickableItem>? Droped;

    public event Action<IHumanPickableItem>? Thrown;

    public event Action<IHumanPickableItem>? AvailabilityChenged;

    public event Action<IHumanPickableItem, IStorage>? Stored;

    public event Action<IHumanPickableItem, IStorage?>? PulledOut;

    public IItemView View => _view;

    public Body Body => _physicsBody.Rigidbody;

    public PhysicsBody2D PhysicsBody => _physicsBody;

    public Vector2 Pivot => _pivot;

    public Vector2 DirectionAxis => _direction;

    public float Angle => _angle;

    public Human? Holder => _holder;

    public HumanArm? HoldedArm => _arm;

    public bool IsThrowing { get => _isThrowing; protected set => _isThrowing = value; }

    public IStorage? Storage { get; private set; }

    public bool InStorage { get; private set; }

    [Authored] public bool UseOffsetOnMove { get; private set; } = true;

    /// <summary>Every assignment is announced, even of the same value.</summary>
    public bool IsAvailable
    {
        get => _isAvailable;
        set
        {
            _isAvailable = value;
            AvailabilityChenged?.Invoke(this);
        }
    }

    public override void Initialize()
    {
        // The Layer setter ignores a value equal to _layer, so the authored layer must take the
        // unchecked path to reach the view and the parts.
        UncheckedSetLayer(_layer);
        _physicsBody.Collided += OnCollided;
    }

    public override void Dispose()
    {
        _throwWatch?.Dispose();
        _pushWatch?.Dispose();
        PickedUp = Droped = Thrown = AvailabilityChenged = null;
        (Stored, PulledOut) = (null, null);
    }

    public void OnPicked(Human holder, HumanArm arm)
    {
        // This must precede the new holder, because it clears _holder and _arm. It also stops the
        // watch of an earlier throw, which would otherwise strip the holder from a caught item.
        EndThrow();
        (_holder, _arm, _isHolding) = (holder, arm, true);
        JoinLayerOf(holder);
        _view.OnPickedUp(holder, arm);
        PickedUp?.Invoke(this);
    }

    public void OnDrop()
    {
        EndThrow();
        _isHolding = false;
        // Picking up left _layer at None, so the setter sees a change and moves the parts off the
        // holder's layer.
        ApplyDefaultLayer();
        _view.OnDrop();
        Droped?.Invoke(this);
    }

    public void OnThrowStarted() => _view.OnThrowStarter();

    public void OnBeforeThrow() => _view.OnBeforeThrow();

    public void OnThrow()
    {
        (_isThrowing, _isHolding) = (true, false);
        Layer = WorldLayout.Default;
        _view.OnThrow();
        Thrown?.Invoke(this);
        // Holder and arm stay set until this watch finds the body slow, so Thrown listeners can
        // still read who threw the item.
        WatchThrow();
    }

    public void StoreIn(IStorage storage)
    {
        (Storage, InStorage) = (storage, true);
        Stored?.Invoke(this, storage);
    }

    public void PullOut()
    {
        InStorage = false;
        // Storage is cleared only after the event, so that listeners can learn where the item came
        // from.
        PulledOut?.Invoke(this, Storage);
        Storage = null;
    }

    public void Activate()
    {
        _physicsBody.Enabled = true;
        _view.Show();
    }

    public void Deactivate()
    {
        _physicsBody.Enabled = false;
        _view.Hide();
        LeaveHand();
    }

    /// <summary>
    /// Every bit of the phase must be in _allowTo. With 0b011 allowed, 0b001 leaves 0 and passes,
    /// while 0b100 leaves 0b100 and fails.
    /// </summary>
    public bool IsAvalableForGamePhase(GamePhase gamePhase) => (gamePhase & ~_allowTo) == 0;

    public virtual void OnPicked() { }

    public virtual void OnMove() { }

    public virtual void OnRelease() => Body.Stop();

    protected virtual void OnCollided(Collision collision) => _view.OnHit(collision.Point, collision.Impulse);

    protected virtual void OnDrawingGizmos(Gizmos gizmos) { }

    protected override void OnGamePhaseChanged(GamePhase gamePhase)
    {
        // Other phases keep the body type that was last set, but still stop the body.
        if (gamePhase is GamePhase.Edit or GamePhase.Preparing)
            Body.Type = gamePhase == GamePhase.Edit ? BodyType.Kinematic : BodyType.Dynamic;
        Body.Stop();
    }

    protected override void OnRemove()
    {
        LeaveHand();
        Storage?.Remove(this);
    }

    protected override void OnReset()
    {
        _physicsBody = Get<PhysicsBody2D>()!;
        _view = GetInChildren<Items.Views.ItemView>()!;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        var grip = Body.Transform.ToWorld(_pivot);
        var axis = _direction.Normalized.Rotated(Body.Angle);
        gizmos.Circle(grip, 0.1f, Color.Grey);
        gizmos.Line(grip, grip + axis.Rotated(_angle + 180) * 0.5f, Color.Grey);
        gizmos.Line(grip, grip + axis * 1.5f, Color.Yellow);
        OnDrawingGizmos(gizmos);
    }

    private void LeaveHand()
    {
        // A thrown item still has its holder, hence the test of _isHolding. The Target test keeps
        // the hands from dropping some other item.
        if (_isHolding && Holder?.Hands is { } hands && hands.Target == this)
            hands.DropItem();
    }
}
