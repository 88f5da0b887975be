using Engine.Content;

using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>A spring that pulls its anchor toward a point in the world.</summary>
public sealed class TargetJoint : Joint
{
    [Authored] private float _maxForce = 1000;

    /// <summary>In hertz, for the mass of its own body: what hangs on that body makes it softer.</summary>
    [Authored] private float _frequency = 5;

    [Authored] private float _damping = 1;

    /// <summary>Takes the recoil, so that a hand which reaches out does not tow its owner along.</summary>
    [Authored] private Body? _bracedBy;

    private Vector2? _target;

    /// <summary>Until it is set, where the anchor is when the joint is switched on. Switching off forgets it.</summary>
    public Vector2 Target
    {
        get => _target ?? WorldAnchor;
        set
        {
            if (this.Admits(value, "a target"))
                _target = value;
        }
    }

    /// <summary>A target farther away than this pulls no harder, which bounds the speed as well as the force.</summary>
    [Authored] public float MaxStretch { get; set; } = float.PositiveInfinity;

    public float MaxForce
    {
        get => _maxForce;
        set
        {
            if (this.Admits(value, "a force"))
                _maxForce = MathF.Max(value, 0);
        }
    }

    private protected override bool CanAct => base.CanAct && Body.Type == BodyType.Dynamic;

    private protected override SolverJoint Create(SolverBody body)
    {
        _target ??= WorldAnchor;
        return new FixedMouseJoint(body, WorldAnchor.ToSolver()) { Frequency = _frequency, DampingRatio = _damping };
    }

    private protected override void Update(SolverJoint joint)
    {
        var spring = (FixedMouseJoint)joint;
        (spring.LocalAnchorA, spring.MaxForce) = (SolverAnchor, _maxForce);
        var target = WorldAnchor.MovedTowards(Target, MaxStretch);
        if (spring.WorldAnchorB.ToEngine() != target)
            spring.WorldAnchorB = target.ToSolver();
        _bracedBy?.AddForce(-ReactionForce);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _target = null;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (IsLive)
            gizmos.Line(WorldAnchor, Target, Color.Red);
    }
}
