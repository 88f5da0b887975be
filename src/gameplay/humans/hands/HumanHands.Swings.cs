namespace Humans;

// Hitting and throwing share one swing. Its progress runs from 0 to 1 on the way up and on to 2 on the way down.
public sealed partial class HumanHands
{
    private const float SwingReach = 1.3f;
    private const float WindUpAngle = 100;
    private const float FollowThroughAngle = 20;
    private const float PauseAtTop = 0.17f;
    private const float PauseAtBottom = 0.5f;
    private const double TopOfSwing = 1;
    private const double StartOfThrow = 1.1;
    private const double ReleaseOfThrow = 1.9;

    /// <summary>The few frames that pass between the stages of a swing.</summary>
    private const float HandoverTime = 0.07f;

    private IDisposable? _hitSwing;
    private IDisposable? _throwSwing;

    private float Facing => _currentLookDirection == LookDirection.Right ? 1 : -1;

    public void MeleeHit()
    {
        if (Target is not { } item || _hitSwing is not null)
            return;

        var weapon = item as IMeleeWeapon;
        _hitSwing = Swing(item, MELEE_HIT, Once(TopOfSwing, () => weapon?.InAttack = true), () =>
        {
            _hitSwing = null;
            weapon?.InAttack = false;
        });
    }

    public void ThrowItem(Vector2 target)
    {
        if (Target is not { } item || _throwSwing is not null)
            return;

        _dragObserver?.Dispose();
        item.OnThrowStarted();
        var onProgress = Once(StartOfThrow, () => Target?.OnBeforeThrow())
            + Once(ReleaseOfThrow, () => InnerThrowItem(target));
        _throwSwing = Swing(item, THROW, onProgress, () => _throwSwing = null);
    }

    private static Action<float> Once(double threshold, Action action)
    {
        var isDone = false;
        return progress =>
        {
            if (isDone || progress <= threshold)
                return;

            isDone = true;
            action();
        };
    }

    private static Observable<float> Pause(float seconds) =>
        Observable.Empty<float>(TimeSpan.FromSeconds(seconds), Clocks.Scaled);

    // The geometry is asked for in every frame, so turning round mirrors the rest of the arc.
    private IDisposable Swing(IHumanPickableItem item, string gesture, Action<float> onProgress, Action onCompleted)
    {
        var (upTime, downTime) = (item.Body.Mass * 0.1f + 0.2f, item.Body.Mass * 0.06f + 0.1f);

        // The gestures are made for a swing that takes one second to come down.
        _owner.Animator.SetFloat(SWING_SPEED, 1 / (upTime + PauseAtTop + downTime + HandoverTime));
        _owner.Animator.SetTrigger(gesture);

        var up = _leftArm.MakeSwing(GetUpSwingDirection, GetUpSwingAngle, upTime);
        var down = _leftArm.MakeSwing(GetDownSwingDirection, GetDownSwingAnge, downTime);
        return Observable.Concat(up, Pause(PauseAtTop), down.Select(progress => 1 + progress), Pause(PauseAtBottom))
            .Subscribe(onProgress, _ =>
            {
                // The swing has carried the resting place along with it.
                _defaultHandsTarget.LocalPosition = _defaultHandsItemPosition;
                onCompleted();
            });
    }

    private Vector2 GetUpSwingDirection() => new(SwingReach * Facing, 0);

    private float GetUpSwingAngle() => WindUpAngle * Facing;

    private Vector2 GetDownSwingDirection() => GetUpSwingDirection().Rotated(GetUpSwingAngle());

    private float GetDownSwingAnge() => -FollowThroughAngle * Facing - GetUpSwingAngle();

    private void StopSwings()
    {
        _hitSwing?.Dispose();
        _throwSwing?.Dispose();
        _hitSwing = _throwSwing = null;
    }

    private void InnerThrowItem(Vector2 target)
    {
        if (Target is IThrowingWeapon weapon)
            weapon.Throw(new ThrowArgs(weapon.Body.Position, target, ThrowHoldedItem, ThrowOtherItem));
        else
            ThrowHoldedItem(target, useForce: false);
    }

    private void ThrowHoldedItem(Vector2 target, bool useForce)
    {
        var item = Target;
        ReleaseItem();
        Schedule.NextFrame(LetFly, this);

        void LetFly()
        {
            // In the frame between, the item may have been dropped, or dropped and gripped anew.
            if (item is null || item != Target || _leftArm.Grabber.HasTarget(out _))
                return;

            Launch(item, target, useForce, passThroughTime: 0.5f);
            Target = null;
            ItemLost?.Invoke(item);
        }
    }

    private void ThrowOtherItem(IHumanPickableItem item, Vector2 target, bool useForce)
    {
        _owner.SetIgnore(item.Body, true);
        Launch(item, target, useForce, passThroughTime: 1);
    }

    private void Launch(IHumanPickableItem item, Vector2 target, bool useForce, float passThroughTime)
    {
        // A force adds to whatever speed there is, and the swing's own would send the item into the floor.
        item.Body.Velocity = Vector2.Zero;
        _thrower.TargetPosition = target;
        _thrower.UseForce = _thrower.UseDirectionOnly = useForce;
        _thrower.Throw(item.Body);
        item.OnThrow();
        Schedule.After(passThroughTime, BecomeSolid, this);

        void BecomeSolid()
        {
            if (item.Exists() && item != Target)
                _owner.SetIgnore(item.Body, false);
        }
    }
}
