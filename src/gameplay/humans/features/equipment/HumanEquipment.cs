namespace HumanFeatures;

/// <summary>A hat: a body of its own, tied to the head by a joint that a hard blow breaks.</summary>
public sealed class HumanEquipment : HumanEquipmentBase, IJointBreakListener
{
    [Authored] private Vector2 _anchor;
    [Authored] private Vector2 _connectedAnchor;

    /// <summary>The head's angle minus the hat's, when worn.</summary>
    [Authored] private float _rotation;
    [Authored] private float _breakForce;
    [Authored] private float _breakTorque;
    [Authored] private PhysicsBody2D _physicsBody = null!;
    [Authored] private ScaleConstraint? _scaleConstraint;
    [Authored] private PositionConstraint _positionConstraint = null!;
    [Authored] private RotationConstraint _rotationConstraint = null!;

    private FixedJoint? _connector;

    public override void Initialize() => Log.Warning($"[EQIPMENT]: {ID} Initialize was called!");

    public override void Dispose() => Log.Warning($"[EQIPMENT]: {ID} Dispose was called!");

    public override void SetPhysicsState(bool isKinematic)
    {
        _positionConstraint.Enabled = _rotationConstraint.Enabled = isKinematic;
        _physicsBody.Enabled = !isKinematic;
    }

    public void OnJointBroken(Joint joint) => TakeOff();

    /// <summary>Records the present joint, so that equipping reproduces this placement.</summary>
    public void WriteConnectionData()
    {
        if (_connector is { ConnectedBody: { } head } joint)
        {
            _anchor = joint.Anchor;
            _connectedAnchor = joint.ConnectedAnchor;
            _rotation = head.Angle - _physicsBody.Rigidbody.Angle;
            _breakForce = joint.BreakForce;
            _breakTorque = joint.BreakTorque;
        }
    }

    protected override void HandleEquip(Human human)
    {
        var body = _physicsBody.Rigidbody;
        var head = human.Spine.Head.Rigidbody;

        // Below the head, the hat is carried along when its wearer turns round or is moved through a door.
        Transform.SetParent(head.Transform);
        Transform.LocalPose = new Pose(_connectedAnchor - _anchor.Rotated(-_rotation), -_rotation, Vector2.One);

        _connector = body.Get<FixedJoint>() ?? body.SceneObject.Add<FixedJoint>();
        _connector.ConnectedBody = head;
        _connector.Anchor = _anchor;
        _connector.ConnectedAnchor = _connectedAnchor;
        _connector.BreakForce = _breakForce;
        _connector.BreakTorque = _breakTorque;

        _scaleConstraint?.Source = human.Root;
        _positionConstraint.Source = _rotationConstraint.Source = head.Transform;
    }

    protected override void HandleTakeOff(Human owner)
    {
        Transform.SetParent(null);
        if (!_scaleConstraint.Exists())
            return;

        _scaleConstraint.Enabled = _positionConstraint.Enabled = _rotationConstraint.Enabled = false;
        if (_connector.Exists())
            _connector.Destroy();
    }
}
