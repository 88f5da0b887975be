/*
 * Keeps track of the items lying in its area and carries them along when the box is dragged.
 * Bodies that enter or leave the area reach Add and Remove, which keep the item, the box's list
 * and the door's list in step. A drag runs from OnPicked through repeated OnMove calls to
 * OnRelease, with the items taken out of the physics simulation and held at the offsets in
 * _positionsShift. The Edit phase opens the box and hides its door; Preparing closes it and locks
 * the items in if the door is whole.
 */
namespace World;

/// <summary>A shelf or cupboard that stores the items lying in it, behind a door if it has one.</summary>
public sealed class StorageBox : GameObjectBase, IStorage
{
    private const float DropCastHeight = 0.1f;
    private const float DropCastDistance = 100;

    private readonly List<IHumanPickableItem> _items = [];
    private readonly Dictionary<Body, Vector2> _positionsShift = [];

    private bool _isCarrying;

    // A drag leaves the box as its phase has it: a closed box that took things in would lock them behind its door.
    private bool _isOpen = true;

    [Authored] private GamePhase _allowTo = GamePhase.Preparing;
    [Authored] private Body _rigidbody = null!;
    [Authored] private Collider[] _colliders = null!;
    [Authored] private Collider _backPanelFrame = null!;
    [Authored] private PhysicsArea2D _area = null!;
    [Authored] private Transform? _rayOrigin;
    [Authored] private LayerMask _layerMask;
    [Authored] private ShelfDoor? _door;

    public IReadOnlyCollection<IHumanPickableItem> Items => _items;

    public ShelfDoor? ShelfDoor => _door;

    [Authored] public bool UseOffsetOnMove { get; private set; } = true;

    public override void Initialize()
    {
        _area.Added += OnBodyAdded;
        _area.Removed += OnBodyRemoved;
    }

    public override void Dispose() { }

    public void Add(IHumanPickableItem item)
    {
        _items.Add(item);
        _door?.Add(item);
        item.Layer = WorldLayout.Background;
        item.StoreIn(this);
    }

    public void Remove(IHumanPickableItem item)
    {
        _items.Remove(item);
        _door?.Remove(item);

        // An item that leaves in somebody's hand stays on that hand's layer.
        if (item.Holder is null)
            item.ApplyDefaultLayer();
        item.PullOut();
    }

    public void Clear()
    {
        foreach (var item in _items.ToArray())
            Remove(item);
    }

    public bool IsAvalableForGamePhase(GamePhase gamePhase) => _allowTo.Allows(gamePhase);

    public void OnPicked()
    {
        _isCarrying = true;
        _area.Interactable = false;
        _positionsShift.Clear();
        foreach (var item in _items)
        {
            // The shift is box minus item: with the box at (4, 2) and an item at (3, 3) it is (1,
            // -1), so a box moved to (10, 2) puts the item at (9, 3).
            _positionsShift[item.Body] = Transform.Position - item.Body.Position;
            item.Body.Simulated = false;
        }

        _colliders.SetEnabled(false);
    }

    public void OnMove()
    {
        foreach (var (body, shift) in _positionsShift)
            body.Position = Transform.Position - shift;
    }

    public void OnRelease()
    {
        _isCarrying = false;
        // The box settles first, then OnMove brings the items down with it, and only then does
        // physics take them over again.
        DropOntoSurface();
        OnMove();
        foreach (var body in _positionsShift.Keys)
            body.Simulated = true;

        _colliders.SetEnabled(true);
        _area.Interactable = _isOpen;
    }

    public void PrintLog() => Log.Info(string.Join(", \n", _items.Select(item => item.Body.SceneObject.Name)));

    // The finger's moves come before the dragger's, which also eases the box on after the finger has stopped.
    protected override void OnLateFrame()
    {
        if (_isCarrying)
            OnMove();
    }

    protected override void OnGamePhaseChanged(GamePhase gamePhase)
    {
        // Other phases leave the box as the last of these two set it.
        if (gamePhase is not (GamePhase.Edit or GamePhase.Preparing))
            return;

        _isOpen = gamePhase == GamePhase.Edit;
        _area.Interactable = _isOpen;
        foreach (var collider in _colliders)
            collider.IsTrigger = _isOpen;

        if (_isOpen)
        {
            // With the door inactive, ShelfDoor.Add leaves items put in during editing available
            // until LockItems runs.
            _door?.SceneObject.IsActive = false;
            _door?.UnlockItems();
        }
        else if (_door is { IsBroken: false })
        {
            _door.SceneObject.IsActive = true;
            _door.LockItems();
        }
    }

    protected override void OnRemove()
    {
        foreach (var item in _items.ToArray())
        {
            // Taken out first, so that neither the box nor its door still lists an item that is
            // removed.
            Remove(item);
            item.Remove();
        }
    }

    protected override void OnReset()
    {
        _rigidbody = Get<Body>()!;
        _colliders = SceneObject.GetAll<Collider>();
        _area = GetInChildren<PhysicsArea2D>(includeInactive: true)!;
        _door = GetInChildren<ShelfDoor>(includeInactive: true);
    }

    private void OnBodyAdded(Body body)
    {
        // An item that is held or already stored is left alone, so overlapping areas cannot both
        // claim it.
        if (body.Get<IHumanPickableItem>() is { InStorage: false, Holder: null } item)
            Add(item);
    }

    private void OnBodyRemoved(Body body)
    {
        if (body.Get<IHumanPickableItem>() is { InStorage: true } item && item.Storage == this)
            Remove(item);
    }

    private void DropOntoSurface()
    {
        if (_rayOrigin is null)
            return;

        var hits = new List<Hit>();
        Probe.Box(_rayOrigin.Position, new Vector2(_backPanelFrame.Bounds.Size.X, DropCastHeight))
            .Toward(Vector2.Down, DropCastDistance).All(_layerMask, hits);
        // Takes the first hit, in the order given, on another body whose origin lies lower than
        // the box's. With none, or without a _rayOrigin, the box stays where it was let go.
        foreach (var hit in hits)
        {
            if (hit.Body is { } below && below != _rigidbody && below.Position.Y < Transform.Position.Y)
            {
                // A flat box meets a flat floor all along its edge, so only the height of the hit means anything.
                Transform.Position = Transform.Position with { Y = hit.Point.Y };
                return;
            }
        }
    }
}
