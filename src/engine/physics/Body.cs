using Engine.Content;

namespace Engine.Physics;

/// <summary>What moves a body: forces, the game alone, or nothing.</summary>
public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>Whether a push acts throughout the next step or all at once.</summary>
public enum ForceMode { Force, Impulse }

/// <summary>A rigid body. It moves its object, and is shaped by the colliders at and below it.</summary>
public sealed partial class Body : Component, IAncestryListener
{
    private const float LeastMass = 0.0001f;

    private readonly List<Collider> _colliders = [];

    [Authored] private BodyType _type;
    [Authored] private float _mass = 1;
    [Authored] private float _gravityScale = 1;
    [Authored] private float _linearDamping;
    [Authored] private float _angularDamping = 0.05f;
    [Authored] private bool _fixedAngle;

    /// <summary>Above this speed it cannot pass through thin things. Being stopped may stretch its joints.</summary>
    [Authored] private float _sweepAbove = 3;

    /// <summary>Added to the inertia of the shapes, to steady a small body that carries large ones.</summary>
    [Authored] private float _extraInertia;

    /// <summary>The fastest that <see cref="TurnTo"/> turns, in degrees a second.</summary>
    [Authored] private float _maxTurnSpeed = float.MaxValue;

    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2? _customCenter;
    private Vector2 _force;
    private float _torque;
    private Vector2? _destination;
    private float? _heading;

    /// <summary>
    /// While false, the body with its colliders and joints is out of the world, and keeps its velocity.
    /// </summary>
    [Authored] public bool Simulated { get; set; } = true;

    /// <summary>
    /// Inertia per unit of mass added during <see cref="TurnTo"/>: how firmly the turn resists a load.
    /// </summary>
    [Authored] public float TurnInertia { get; set; }

    public BodyType Type
    {
        get => _type;
        set
        {
            _type = value;
            if (value == BodyType.Static)
                Stop();
        }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            if (this.Admits(value, "a mass"))
                (_mass, _isMassStale) = (MathF.Max(value, LeastMass), true);
        }
    }

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public float Angle
    {
        get => Transform.Angle;
        set => Transform.Angle = value;
    }

    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            if (_type != BodyType.Static && this.Admits(value, "a velocity"))
                _velocity = value;
        }
    }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (_type != BodyType.Static && this.Admits(value, "an angular velocity"))
                _angularVelocity = value;
        }
    }

    /// <summary>In the object's own space. It follows from the shapes until it is set.</summary>
    public Vector2 CenterOfMass
    {
        get => _customCenter ?? Transform.ToLocal(WorldCenter);
        set
        {
            if (this.Admits(value, "a centre of mass"))
                (_customCenter, _isMassStale) = (value, true);
        }
    }

    public Vector2 WorldCenter =>
        _customCenter is { } center ? Transform.ToWorld(center) : Position + _shapeCenter.Rotated(Angle);

    public float GravityScale => _gravityScale;

    public bool IsAsleep => InSolver is { Awake: false };

    /// <summary>The colliders that belong to this body, triggers and disabled ones too.</summary>
    public IReadOnlyList<Collider> Colliders => SceneObject.IsDormant
        ? [.. GetAllInChildren<Collider>(includeInactive: true).Where(collider => collider.Body == this)]
        : _colliders;

    internal bool IsInWorld => IsLive && Simulated;

    protected override int CreationOrder => -30;

    /// <summary>Pushes at the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (_type != BodyType.Dynamic || !this.Admits(force, "a force"))
            return;

        if (mode == ForceMode.Impulse)
            Velocity += force / _mass;
        else
            _force += force;
    }

    /// <summary>
    /// Pushes at a point of the world, which also turns the body unless the push is through its centre.
    /// </summary>
    public void AddForceAt(Vector2 force, Vector2 point)
    {
        var lever = point - WorldCenter;
        AddForce(force);
        AddTorque(lever.X * force.Y - lever.Y * force.X);
    }

    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        // The inertia is known only once the shapes are in the solver, so an impulse is spread over the next step.
        if (_type == BodyType.Dynamic && this.Admits(torque, "a torque"))
            _torque += mode == ForceMode.Impulse ? torque / Time.Step : torque;
    }

    /// <summary>Travels to a point during the next step and stops there.</summary>
    public void MoveTo(Vector2 position)
    {
        if (this.Admits(position, "a destination"))
            _destination = position;
    }

    /// <summary>Turns the short way to an angle during the next step, as far as joints and contacts allow.</summary>
    public void TurnTo(float angle)
    {
        if (this.Admits(angle, "an angle"))
            _heading = angle;
    }

    public void Stop() => (_velocity, _angularVelocity) = (Vector2.Zero, 0);

    void IAncestryListener.OnAncestryChanged() => Simulation.Current.Bodies.NoteAncestryChange();

    internal void Adopt(Collider collider) => _colliders.Add(collider);

    internal void Disown(Collider collider) => _colliders.Remove(collider);

    protected override void OnCreated()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
            collider.FindBody();
    }

    protected override void OnEnabled() => Simulation.Current.Bodies.Enrol(this);

    protected override void OnDisabled() => Simulation.Current.Bodies.NoteDeparture();

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(_mass > 0, "a body's mass must be above zero");
}
