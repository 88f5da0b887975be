using Engine.Content;

namespace Engine.Physics;

/// <summary>Ties its object's body to something. It acts while it is enabled and its bodies are in the world.</summary>
public abstract class Joint : Component
{
    [Authored] private Vector2 _anchor;

    private Body? _body;
    private SolverJoint? _inSolver;
    private bool _isStale;
    private bool _isBroken;

    [Authored] public float BreakForce { get; set; } = float.PositiveInfinity;

    [Authored] public float BreakTorque { get; set; } = float.PositiveInfinity;

    public Body Body => _body ??= Require<Body>();

    /// <summary>Where it holds its own body, in that object's space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            if (this.Admits(value, "an anchor"))
                _anchor = value;
        }
    }

    public Vector2 WorldAnchor => Transform.ToWorld(_anchor);

    /// <summary>The force that the joint put on its own body in the last step.</summary>
    public Vector2 ReactionForce => _inSolver?.GetReactionForce(1 / Time.Step).ToEngine() ?? default;

    public float ReactionTorque => _inSolver?.GetReactionTorque(1 / Time.Step) ?? 0;

    protected override int CreationOrder => -10;

    private protected virtual bool CanAct => IsLive && !_isBroken && Body.IsInWorld;

    private protected SolverVector SolverAnchor => (_anchor * Transform.Scale).ToSolver();

    internal void LeaveIfUnwanted()
    {
        if (_inSolver is not null && (_isStale || !CanAct))
        {
            Simulation.Current.World.Remove(_inSolver);
            _inSolver = null;
        }

        _isStale = false;
    }

    internal void PrepareStep()
    {
        if (_inSolver is null && CanAct)
        {
            _inSolver = Create(Body.InSolver!);
            Simulation.Current.World.Add(_inSolver);
            Body.InSolver!.Awake = true;
        }

        if (_inSolver is not null)
            Update(_inSolver);
    }

    // The library's own break point ignores torque, and fires in the middle of a step.
    internal void BreakIfOverloaded()
    {
        if (_inSolver is null || !IsLive || (float.IsInfinity(BreakForce) && float.IsInfinity(BreakTorque)))
            return;
        if (ReactionForce.Length() <= BreakForce && MathF.Abs(ReactionTorque) <= BreakTorque)
            return;

        _isBroken = true;
        Destroy();
        Listeners.Tell<IJointBreakListener, Joint>(
            SceneObject, this, static (listener, it) => listener.OnJointBroken(it));
    }

    private protected abstract SolverJoint Create(SolverBody body);

    /// <summary>Passes on what has changed, and no more: the library's setters wake the bodies.</summary>
    private protected abstract void Update(SolverJoint joint);

    /// <summary>Has the solver's joint made anew before the next step.</summary>
    private protected void Rejoin() => _isStale = true;

    protected override void OnEnabled() => Simulation.Current.Joints.Enrol(this);

    protected override void OnDisabled()
    {
        Rejoin();
        Simulation.Current.Joints.NoteDeparture();
    }

    protected override void OnContentValidate(ContentReport report) =>
        report.Require(Get<Body>() is not null, "a joint needs a Body on its object");
}
