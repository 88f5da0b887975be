using Engine.Content;

namespace Engine.Physics;

/// <summary>
/// A shape that collides or, as a trigger, only notices. It belongs to the nearest body at or above it.
/// </summary>
public abstract partial class Collider : Component, ILayerListener, IAncestryListener
{
    [Authored] private Vector2 _offset;
    [Authored] private bool _isTrigger;
    [Authored] private Surface _surface = new();

    private Body? _body;
    private HashSet<Collider>? _ignored;
    private Convex _worldShape;
    private int? _shapedVersion;

    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised in every step of an overlap after its first.</summary>
    public event Action<Collider>? TriggerStayed;

    public event Action<Collider>? TriggerExited;

    /// <summary>Bears what comes down on it, and lets through what comes from below or from the side.</summary>
    [Authored] public bool OneWay { get; private set; }

    public Body? Body => SceneObject.IsDormant ? GetInParents<Body>() : _body;

    public Vector2 Offset
    {
        get => _offset;
        set => Reshape(ref _offset, value);
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            NoteShapeChange();
        }
    }

    public Surface Surface
    {
        get => _surface;
        set
        {
            _surface = value;
            ApplySurface();
        }
    }

    /// <summary>The box around the shape where it is now, whether or not it is enabled.</summary>
    public Rect Bounds => WorldShape.Bounds;

    /// <summary>
    /// Counts up in the order of creation, which keeps events and hits in the same order in every run.
    /// </summary>
    internal int Serial { get; private set; }

    /// <summary>How often it has been switched on. Each time, its overlaps start afresh.</summary>
    internal int Activations { get; private set; }

    internal bool IsInWorld => IsLive && (_body is null || _body.IsInWorld);

    internal ref readonly Convex WorldShape
    {
        get
        {
            if (_shapedVersion != Transform.Version)
                (_worldShape, _shapedVersion) = (ShapeAt(Transform.Pose), Transform.Version);
            return ref _worldShape;
        }
    }

    protected override int CreationOrder => -20;

    /// <summary>The nearest point of the shape, or the point itself if it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Geometry.ClosestPoint(WorldShape, point);

    /// <summary>Lets the two pass through each other, until told otherwise or one is destroyed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (IsGone || other.IsGone)
            return;

        var changed = ignore
            ? (_ignored ??= []).Add(other) && (other._ignored ??= []).Add(this)
            : _ignored?.Remove(other) == true && other._ignored!.Remove(this);
        if (changed)
            Refilter();
    }

    void ILayerListener.OnLayerChanged()
    {
        Refilter();
        Simulation.Current.Index.NoteChange();
    }

    void IAncestryListener.OnAncestryChanged() => FindBody();

    internal bool Meets(Collider other) =>
        Simulation.Current.LayersMeeting(SceneObject.Layer).Contains(other.SceneObject.Layer)
        && _ignored?.Contains(other) != true;

    internal void FindBody()
    {
        var body = GetInParents<Body>();
        if (body == _body)
            return;

        _body?.Disown(this);
        body?.Adopt(this);
        _body = body;
    }

    internal void RaiseTriggerEntered(Collider other) => Listeners.Raise(TriggerEntered, other);

    internal void RaiseTriggerStayed(Collider other) => Listeners.Raise(TriggerStayed, other);

    internal void RaiseTriggerExited(Collider other) => Listeners.Raise(TriggerExited, other);

    /// <summary>The shape around its own centre, at a signed scale.</summary>
    private protected abstract Convex ShapeAt(Vector2 scale);

    private protected void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (value == measure || !this.Admits(value, "a shape"))
            return;

        measure = value;
        NoteShapeChange();
    }

    private protected void NoteShapeChange()
    {
        (_shapedVersion, _isShapeStale) = (null, true);
        if (IsLive)
            Simulation.Current.Index.NoteChange();
    }

    protected override void OnCreated() => Serial = Simulation.Current.NextSerial();

    protected override void OnEnabled()
    {
        Activations++;
        FindBody();
        Refilter();
        Simulation.Current.Colliders.Enrol(this);
        Simulation.Current.Index.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Current.Colliders.NoteDeparture();
        Simulation.Current.Index.NoteChange();
    }

    protected override void OnDestroyed()
    {
        // The body stays readable, for the listeners that have yet to hear of this collider's exits.
        _body?.Disown(this);
        foreach (var other in _ignored ?? [])
            other._ignored!.Remove(this);
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (IsLive)
            WorldShape.Draw(gizmos, _isTrigger ? Color.Yellow : Color.Green);
    }

    private Convex ShapeAt(in Pose pose)
    {
        var shape = ShapeAt(pose.Scale);
        shape.Place(pose, _offset * pose.Scale);
        return shape;
    }
}
