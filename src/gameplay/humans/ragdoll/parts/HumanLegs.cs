namespace Humans;

/// <summary>Both legs, and how they differ between standing, walking and lying limp.</summary>
public sealed class HumanLegs : Component
{
    private readonly Dictionary<HumanJoint, float> _defaultLerpTime = [];

    [Authored] private HumanLimb _left = null!;
    [Authored] private HumanLimb _right = null!;
    [Authored] private Surface _footIdle = null!;
    [Authored] private Surface _footWalk = null!;
    [Authored] private MassBalancer _balance = null!;

    private LookDirection _currentLookDirection;

    public HumanLimb Left => _left;

    public HumanLimb Right => _right;

    private IEnumerable<HumanJoint> AllJoints => _left.Joints.Concat(_right.Joints);

    public void Activate()
    {
        _left.Activate();
        _right.Activate();
        _balance.Balance = MassBalancer.MIDDLE;
    }

    public void Deactivate()
    {
        _left.Deactivate();
        _right.Deactivate();
        _balance.Balance = MassBalancer.MIDDLE;
        foreach (var (joint, time) in _defaultLerpTime)
            joint.ActivationTime = time;
    }

    /// <summary>
    /// Walking changes only the soles' grip. The legs keep their strength when a walk stops: let go to nothing and
    /// ramped up again, they fold under the body and then straighten against the planted foot, so that a short tap of
    /// the key steps the human backwards. The walk instead ends with a foot under the body, and fades into standing.
    /// </summary>
    public void SetMaterial(bool walk)
    {
        foreach (var sole in _left.Joints[0].Colliders.Concat(_right.Joints[0].Colliders))
            sole.Surface = walk ? _footWalk : _footIdle;
    }

    public void SetLookDirection(LookDirection direction)
    {
        if (direction == _currentLookDirection)
            return;

        _currentLookDirection = direction;
        foreach (var joint in AllJoints)
            joint.Flip = direction == LookDirection.Left;
    }

    protected override void OnCreated()
    {
        foreach (var joint in AllJoints)
            _defaultLerpTime[joint] = joint.ActivationTime;
    }
}
