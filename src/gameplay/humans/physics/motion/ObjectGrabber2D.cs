using System.Diagnostics.CodeAnalysis;

namespace Humans;

/// <summary>Holds a body to a hand with a breakable joint, posed at a grip point and mirrored with the hand.</summary>
public sealed class ObjectGrabber2D : Component, IJointBreakListener
{
    private const float ForcePerTorque = 10;

    [Authored] private Body? _anchor;
    [Authored] private Vector2 _anchorPivot;
    [Authored] private float _breakForce = 1000;

    private Body? _target;
    private Vector2 _targetPivot;
    private float _angle;
    private FixedJoint? _connector;
    private IDisposable? _reconnectProcess;
    private bool _isAnchorPinned;

    public event Action? ConnectonBroken;

    /// <summary>Whether the target is moved, turned and mirrored into the grip, or joined as it lies.</summary>
    [Authored] public bool FlipTarget { get; set; } = true;

    public Body Anchor => _anchor.Required("Anchor is NULL");

    public Vector2 AnchorPosition => Anchor.Transform.ToWorld(_anchorPivot);

    public FixedJoint? Connector => _connector;

    public float BreakForce
    {
        get => _breakForce;
        set
        {
            _breakForce = value;
            _connector?.BreakForce = value;
            _connector?.BreakTorque = value / ForcePerTorque;
        }
    }

    /// <summary>Takes hold at the next physics step, with the target's point at this angle to the anchor.</summary>
    public void Grab(Body? target, Vector2 localPivot, float angle)
    {
        var anchor = Anchor;
        target.Required("Target is NULL");
        Release();
        (_target, _targetPivot, _angle) = (target, localPivot, angle);
        Connect(anchor);
    }

    public void Release()
    {
        // A join that never happens must not leave the target out of the world.
        if (_reconnectProcess is not null && FlipTarget && _target.Exists())
            _target.Simulated = true;
        CancelPending();

        _connector?.Enabled = false;
        _connector?.Destroy();
        (_connector, _target) = (null, null);
    }

    public bool HasTarget([NotNullWhen(true)] out Body? target)
    {
        target = _connector.Exists() && _target.Exists() ? _target : null;
        return target is not null;
    }

    /// <summary>
    /// Poses the target anew after the anchor has turned round. The anchor's own mirroring decides how.
    /// </summary>
    public void UpdateAngle(LookDirection direction)
    {
        if (!HasTarget(out _))
        {
            Release();
            return;
        }

        CancelPending();
        _connector!.Enabled = false;
        LiftTarget();
        _reconnectProcess = Executable.NextFixedAndRegularFrameSync(Join);
    }

    public void OnJointBroken(Joint joint)
    {
        if (joint != _connector)
            return;

        Release();
        ConnectonBroken?.Invoke();
    }

    protected override void OnDestroyed() => _reconnectProcess?.Dispose();

    protected override void OnContentValidate(ContentReport report) => report.Require(
        _anchor is null || _anchor.SceneObject == SceneObject, "a grabber must sit on its anchor's object");

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (_anchor is not null)
            gizmos.Circle(AnchorPosition, 0.01f, Color.White);
        if (!_target.Exists())
            return;

        var pivot = _target.Transform.ToWorld(_targetPivot);
        gizmos.Circle(pivot, 0.01f, Color.White);
        gizmos.Line(pivot, pivot + Vector2.FromAngle(_angle) * 0.5f, Color.White);
    }

    private void Connect(Body anchor)
    {
        _connector = anchor.SceneObject.Add<FixedJoint>(static joint => joint.Enabled = false);
        BreakForce = _breakForce;

        var rotation = anchor.Angle;
        (anchor.Type, _isAnchorPinned) = (BodyType.Kinematic, true);
        LiftTarget();
        _reconnectProcess = Schedule.NextStep(() =>
        {
            Join();
            anchor.Angle = rotation;
        });
    }

    // Posed at once as well, or an item let go before the join would stay where it was: out of sight, if it was stowed.
    private void LiftTarget()
    {
        if (FlipTarget)
            _target!.Simulated = false;

        PoseTarget();
    }

    private void Join()
    {
        if (!HasTarget(out var target))
        {
            Release();
            return;
        }

        CancelPending();
        PoseTarget();
        (target.Simulated, target.Type) = (true, BodyType.Dynamic);
        target.Stop();
        (_connector!.Anchor, _connector.ConnectedAnchor) = (_anchorPivot, _targetPivot);
        (_connector.ConnectedBody, _connector.Enabled) = (target, true);
    }

    private void PoseTarget()
    {
        if (!FlipTarget)
            return;

        var item = _target!.Transform;
        var side = Maths.Sign(Anchor.Transform.Scale.Y);
        item.LocalScale = item.LocalScale with { X = side * MathF.Abs(item.LocalScale.X) };
        item.Angle = Anchor.Angle + (side > 0 ? _angle : 180 - _angle);

        // By its grip: placed by its origin, the item would wrench the arm as the joint closed the gap.
        item.Position += AnchorPosition - item.ToWorld(_targetPivot);
    }

    private void CancelPending()
    {
        _reconnectProcess?.Dispose();
        _reconnectProcess = null;
        if (_isAnchorPinned)
            _anchor!.Type = BodyType.Dynamic;
        _isAnchorPinned = false;
    }
}
