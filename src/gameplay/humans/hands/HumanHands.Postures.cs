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
    private const float RoomForItem = 0.2f;

    private LookDirection _currentLookDirection = LookDirection.Right;

    /// <summary>The arms are carried the same way walking and standing.</summary>
    public static void ApplyMoveState(bool isMoving) { }

    public void SetLookDirection(LookDirection direction)
    {
        if (direction == _currentLookDirection)
            return;

        _currentLookDirection = direction;
        _leftArm.Joints.Concat(_rightArm.Joints).Foreach(joint => joint.Flip = direction == LookDirection.Left);
        if (HasItem)
            BackAwayFromWall();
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

    // Turning round mirrors the arm in an instant. Through a wall, it would be caught there and lose its item beyond.
    private void BackAwayFromWall()
    {
        var grip = _leftArm.Grabber.AnchorPosition;
        var chest = grip with { X = _owner.Root.Position.X };
        var ahead = Vector2.Right * Facing;
        var room = Vector2.Dot(grip - chest, ahead) + RoomForItem;
        var walls = LayerMask.None.With(Constants.Layers.Ground);
        if (room > 0 && Probe.Ray(chest, ahead, room).First(walls, out var wall))
            _owner.Root.Position -= ahead * (room - wall.Distance);
    }

    private void Relax()
    {
        ResetAnimation();
        if (_dropItemOnInactive)
            DropItem();
    }
}
