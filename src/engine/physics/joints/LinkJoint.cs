using Engine.Content;

namespace Engine.Physics;

/// <summary>A joint to another body or, without one, to the world. The two bodies do not collide.</summary>
public abstract class LinkJoint : Joint
{
    [Authored] private Body? _connectedBody;
    [Authored] private Vector2? _connectedAnchor;

    private Vector2 _foundAnchor;
    private float _restAngle;
    private (bool Own, bool Other) _mirroredAtRest;

    public Body? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            if (value == _connectedBody)
                return;

            (_connectedBody, KnowsRestPose) = (value, false);
            Rejoin();
        }
    }

    /// <summary>
    /// In the other object's space. Until it is set, it is wherever the anchor is when the two are joined.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor ?? _foundAnchor;
        set
        {
            if (this.Admits(value, "an anchor"))
                _connectedAnchor = value;
        }
    }

    public Vector2 WorldConnectedAnchor => OtherPose.ToWorld(ConnectedAnchor);

    private protected bool KnowsRestPose { get; set; }

    private protected override bool CanAct =>
        base.CanAct && _connectedBody != Body && _connectedBody?.IsInWorld != false;

    private protected SolverVector SolverConnectedAnchor => (ConnectedAnchor * OtherPose.Scale).ToSolver();

    private Pose OtherPose => _connectedBody?.Transform.Pose ?? Pose.Identity;

    private protected sealed override SolverJoint Create(SolverBody body)
    {
        if (!KnowsRestPose)
            TakeRestPose();
        return Create(_connectedBody?.InSolver ?? Simulation.Current.Pin, body);
    }

    private protected abstract SolverJoint Create(SolverBody other, SolverBody own);

    private protected virtual Vector2 FindConnectedAnchor() => OtherPose.ToLocal(WorldAnchor);

    private protected virtual void TakeRestPose()
    {
        _foundAnchor = FindConnectedAnchor();
        _restAngle = Transform.Angle - OtherPose.Angle;
        _mirroredAtRest = (Transform.IsMirrored, OtherPose.IsMirrored);
        KnowsRestPose = true;
    }

    /// <summary>
    /// The angle between the bodies at rest, in radians. It is mirrored when both bodies have been, and given the
    /// number of whole turns that brings the joint nearest to <paramref name="bend"/>, or the solver would unwind them.
    /// </summary>
    private protected float ReferenceAngle(float bend = 0)
    {
        var other = OtherPose;
        var isMirrored = Transform.IsMirrored != _mirroredAtRest.Own && other.IsMirrored != _mirroredAtRest.Other;
        var rest = isMirrored ? -_restAngle : _restAngle;
        var turns = MathF.Round((Transform.Angle - other.Angle - rest - bend) / 360);
        return (rest + turns * 360) * Maths.DegreesToRadians;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (!IsLive)
            return;

        gizmos.Circle(WorldAnchor, 0.03f, Color.Red);
        if (KnowsRestPose)
            gizmos.Line(WorldAnchor, WorldConnectedAnchor, Color.Red);
    }
}
