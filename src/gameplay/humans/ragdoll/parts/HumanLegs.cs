namespace Humans;

/// <summary>Both legs, and how they differ between standing, walking and lying limp.</summary>
public sealed class HumanLegs : Component
{
    /// <summary>How long the legs take to settle under the body after a walk.</summary>
    private const float SettleTime = 0.45f;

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

    public void SetMaterial(bool walk)
    {
        foreach (var sole in _left.Joints[0].Colliders.Concat(_right.Joints[0].Colliders))
            sole.Surface = walk ? _footWalk : _footIdle;
        if (walk)
            return;

        foreach (var joint in AllJoints.Where(joint => joint.IsActive))
        {
            joint.ActivationTime = SettleTime;
            joint.ResetActiveBehaviour();
        }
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
