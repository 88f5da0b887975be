using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Moves a transform's picture, but not the transform, so that stepped motion looks smooth.</summary>
internal interface IPoseSmoother
{
    Pose Smooth(in Pose world);
}

/// <summary>Where an object is, and its place in the tree. Angles are never wrapped, so they stay continuous.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> _children = [];
    private Pose _local = Pose.Identity;
    private Pose _world = Pose.Identity;
    private bool _isWorldStale;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public bool IsGone => SceneObject.IsGone;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Pose LocalPose
    {
        get => _local;
        set
        {
            if (value == _local || !Admits(value))
                return;

            _local = value;
            MarkStale();
        }
    }

    public Pose Pose
    {
        get
        {
            if (_isWorldStale)
            {
                _world = Parent?.Pose.ToWorld(_local) ?? _local;
                _isWorldStale = false;
            }

            return _world;
        }
        set => SetWorld(value, ToParentSpace(value));
    }

    /// <summary>
    /// Where to draw: like <see cref="Pose"/>, but between physics steps for whatever rides on a body.
    /// </summary>
    public Pose DrawPose => Smoother?.Smooth(Pose) ?? (IsCarried ? Parent!.DrawPose.ToWorld(_local) : Pose);

    public Vector2 Position
    {
        get => Pose.Position;
        set => SetWorld(Pose with { Position = value }, _local with { Position = Parent?.ToLocal(value) ?? value });
    }

    public float Angle
    {
        get => Pose.Angle;
        set
        {
            var world = Pose with { Angle = value };
            SetWorld(world, _local with { Angle = ToParentSpace(world).Angle });
        }
    }

    public Vector2 Scale => Pose.Scale;

    public bool IsMirrored => Pose.IsMirrored;

    public Vector2 LocalPosition
    {
        get => _local.Position;
        set => LocalPose = _local with { Position = value };
    }

    public float LocalAngle
    {
        get => _local.Angle;
        set => LocalPose = _local with { Angle = value };
    }

    public Vector2 LocalScale
    {
        get => _local.Scale;
        set => LocalPose = _local with { Scale = value };
    }

    public float LocalDepth { get; set; }

    /// <summary>Distance into the screen. It breaks ties in the drawing order and nothing else.</summary>
    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>The x axis by the angle alone, mirrored or not. Setting it to zero changes nothing.</summary>
    public Vector2 Right
    {
        get => Vector2.FromAngle(Angle);
        set => Angle += value == Vector2.Zero ? 0 : Maths.DeltaAngle(Angle, value.Angle);
    }

    public Vector2 Up
    {
        get => Vector2.FromAngle(Angle + 90);
        set => Right = new Vector2(value.Y, -value.X);
    }

    /// <summary>Changes when any transform moves, so that an index of places can tell that it is still good.</summary>
    internal static long Moves { get; private set; }

    /// <summary>Differs from its last value if the world pose has changed since that pose was read.</summary>
    internal int Version { get; private set; }

    internal IPoseSmoother? Smoother { get; set; }

    /// <summary>The children without an enumerator. The tree must not change while this is in use.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    private bool IsCarried => Parent is not null && (Parent.Smoother is not null || Parent.IsCarried);

    public Vector2 ToWorld(Vector2 localPoint) => Pose.ToWorld(localPoint);

    public Vector2 ToLocal(Vector2 worldPoint) => Pose.ToLocal(worldPoint);

    /// <summary>Sets position and angle in the world in one go. They read back exactly as given.</summary>
    public void Place(Vector2 position, float angle)
    {
        var world = new Pose(position, angle, Scale);
        SetWorld(world, ToParentSpace(world) with { Scale = _local.Scale });
    }

    /// <summary>True for the transform itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Transform? FindChild(string name) => _children.Find(child => child.SceneObject.Name == name);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null
            && (parent.IsGone || parent.IsWithin(this) || parent.SceneObject.IsDormant != SceneObject.IsDormant))
            throw new InvalidOperationException($"'{SceneObject}' cannot become a child of '{parent.SceneObject}'.");

        var (world, depth) = (Pose, Depth);
        Detach();
        Attach(parent);
        if (keepWorldPose)
            (Pose, Depth) = (world, depth);

        SceneObject.RefreshActivity();
        SceneObject.AnnounceAncestryChange();
    }

    public override string ToString() => SceneObject.Path;

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (!SceneObject.IsDormant)
            Runtime.Current.Stage.AddRoot(SceneObject);
        MarkStale();
    }

    internal void Detach()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (!SceneObject.IsDormant)
            Runtime.Current.Stage.RemoveRoot(SceneObject);
    }

    private Pose ToParentSpace(in Pose world) => Parent?.Pose.ToLocal(world) ?? world;

    // Keeping the world pose as given, rather than rebuilding it from the local one, lets physics tell by plain
    // equality whether anybody else has moved a body.
    private void SetWorld(in Pose world, in Pose local)
    {
        if (world == Pose || !Admits(world))
            return;

        MarkStale();
        (_world, _local, _isWorldStale) = (world, local, false);
    }

    private void MarkStale()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        Version++;
        Moves++;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    private bool Admits(in Pose pose)
    {
        if (pose.Position.IsAllFinite && pose.Scale.IsAllFinite && float.IsFinite(pose.Angle))
            return true;

        Log.Error($"{SceneObject}: refused a pose that is not finite.");
        return false;
    }
}
