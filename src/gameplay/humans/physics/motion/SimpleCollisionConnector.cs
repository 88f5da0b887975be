/*
 * Joins this object to a body it hits, at the contact point, through an authored fixed joint or
 * one added on demand. The connected flag then blocks further joins until disabling clears it. A
 * broken joint gives way to a disabled spare.
 */
namespace Humans;

/// <summary>Sticks its object to the first body that it hits.</summary>
public sealed class SimpleCollisionConnector : Component, ICollisionListener, IJointBreakListener
{
    [Authored] private FixedJoint? _joint;

    private bool _connected;

    public event Action? Connected;

    public void Release() => Enabled = false;

    public void OnCollision(Collision collision)
    {
        if (!IsLive || _connected)
            return;

        _joint ??= SceneObject.Add<FixedJoint>();
        _joint.Enabled = _connected = collision.OtherBody is not null;
        if (collision.OtherBody is not { } other)
            return;

        _joint.ConnectedBody = other;
        // One world point becomes a local anchor on each side, so the anchors coincide at the
        // moment of joining.
        _joint.Anchor = _joint.Transform.ToLocal(collision.Point);
        _joint.ConnectedAnchor = other.Transform.ToLocal(collision.Point);
        Connected?.Invoke();
    }

    public void OnJointBroken(Joint joint) => _joint = joint.AddSpare();

    protected override void OnEnabled()
    {
        if (_joint?.ConnectedBody is not null)
            _joint.Enabled = true;
    }

    protected override void OnDisabled()
    {
        _joint?.Enabled = false;
        _joint?.ConnectedBody = null;
        _connected = false;
    }
}
