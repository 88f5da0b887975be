namespace Humans;

// How the arms are carried, and the gestures that the owner's animator plays with them.
public sealed partial class HumanHands
{
    private const string HANDS_FORWARD = "HandsForward";
    private const string MELEE_HIT = "MeleeHit";
    private const string THROW = "Throw";
    private const string SWING_SPEED = "SwingSpeed";
    private const string HELLOW = "Hellow";
    private const string UPPER_HIT = "UpperHit";

    private LookDirection _currentLookDirection = LookDirection.Right;

    /// <summary>The arms are carried the same way walking and standing.</summary>
    public static void ApplyMoveState(bool isMoving) { }

    public void SetLookDirection(LookDirection direction)
    {
        if (direction == _currentLookDirection)
            return;

        _currentLookDirection = direction;
        _leftArm.Joints.Concat(_rightArm.Joints).Foreach(joint => joint.Flip = direction == LookDirection.Left);
        _leftArm.Grabber.UpdateAngle(direction);
        _rightArm.Grabber.UpdateAngle(direction);
    }

    /// <summary>Leaves this many muscles of each arm working, counted from the shoulder in the right order.</summary>
    public void SetAsFree(int activeParts, bool rightOrder)
    {
        _leftArm.SetActiveParts(activeParts, rightOrder);
        _rightArm.SetActiveParts(activeParts, rightOrder);
    }

    public void SetDefaultState()
    {
        Relax();
        SetAsFree(2, true);
        ReachFor(null);
    }

    public void Deactivate()
    {
        StopSwings();
        Relax();
        (Target as IMeleeWeapon)?.InAttack = false;
        _leftArm.Deactivate();
        _rightArm.Deactivate();
    }

    public void ResetAnimation()
    {
        _owner.Animator.SetBool(HANDS_FORWARD, false);
        _owner.Animator.ResetTrigger(MELEE_HIT);
        _owner.Animator.ResetTrigger(UPPER_HIT);
    }

    public void MoveForward()
    {
        DropItem();
        SetAsFree(2, true);
        ReachFor(_forwardHandsTarget);
        _owner.Animator.SetBool(HANDS_FORWARD, true);
    }

    public void UpperHit()
    {
        if (HasItem)
            return;

        ReachFor(null);
        SetAsFree(3, true);
        _owner.Animator.SetTrigger(UPPER_HIT);
    }

    public void HellowGesture()
    {
        _rightArm.Mover.Target = _forwardHandsTarget;
        SetAsFree(2, true);
        _owner.Animator.SetTrigger(HELLOW);
    }

    private void Relax()
    {
        ResetAnimation();
        if (_dropItemOnInactive)
            DropItem();
    }
}
