/*
 * Use ties the holder's hands to the rocket and starts one of two movements: Pull if a target
 * joint is present, otherwise Thrust, which sets the velocity at each step. Either returns a
 * disposable that stops it. BurnOut disposes it after the work time, frees the hands and
 * deactivates the rocket. IsWorking bars a second start in between.
 */
namespace World;

/// <summary>A hand-held rocket that drags its holder towards the crosshair, and then blows itself up.</summary>
public sealed class Rocket : SimplePickableItem, ITargetUsableHumanItem, IMovingHumanItem
{
    private const float FarAway = 100;
    private const float TimeOnFeet = 0.6f;

    [Authored] private float _workTime = 2.5f;
    [Authored] private FixedJoint _connector = null!;
    [Authored] private FixedJoint? _connector2;
    [Authored] private VisualEffect _fireEffect = null!;
    [Authored] private SceneObject _explosinVFX = null!;
    [Authored] private SceneObject _pusher = null!;
    [Authored] private TargetJoint? _targetJoint;
    [Authored] private float _speed = 6;
    [Authored] private Curve _acceleration = null!;
    [Authored] private float _onMoveMass = 150;

    private IWeaponAim? _aim;

    public event Action<IUsableHumanItem>? Used;

    public bool IsWorking { get; private set; }

    public void AssignAim(IWeaponAim weaponAim) => _aim = weaponAim;

    public void Use()
    {
        // Without a holder there is nobody to carry, and without an aim no direction; the press
        // then does nothing and raises no event.
        if (IsWorking || Holder is not { } rider || _aim is null)
            return;

        IsWorking = true;
        Used?.Invoke(this);
        Join(_connector, rider.Hands.Right);
        Join(_connector2, rider.Hands.Left);

        // Fixed at ignition, so moving the crosshair later does not steer the rocket.
        var direction = (_aim.Center - Body.Position).Normalized;
        var movement = _targetJoint is null ? Thrust(rider, direction) : Pull(rider, _targetJoint, direction);
        // Also ends the movement if the rocket goes before BurnOut, since the steps in Thrust
        // would otherwise go on driving its body.
        movement.DisposeWith(this);
        _fireEffect.Play();
        _pusher.IsActive = true;
        Schedule.After(_workTime, () => BurnOut(movement), this);
    }

    private static void Join(FixedJoint? joint, HumanArm arm)
    {
        joint?.ConnectedBody = arm.Hand.Rigidbody;
        joint?.Enabled = true;
    }

    private IDisposable Pull(Human rider, TargetJoint joint, Vector2 direction)
    {
        // Here the rider is stunned at once, while Thrust leaves a moment on the feet first.
        rider.Stun(_workTime);
        joint.Enabled = true;
        joint.Target = FarAway * direction;
        // Disposing the movement switches the joint off.
        return Disposable.Create(() => joint.Enabled = false);
    }

    private IDisposable Thrust(Human rider, Vector2 direction)
    {
        var start = Time.Now;
        Body.Mass = _onMoveMass;
        // Scheduled on the rider, not on the rocket.
        Schedule.After(TimeOnFeet, () => rider.Stun(_workTime), rider);
        return Streams.EveryStep.Subscribe(_ =>
        {
            // Measured from straight up, so the rocket's upper end leads: a direction straight up
            // gives an angle of 0.
            Body.TurnTo(direction.Angle - Vector2.Up.Angle);
            // Replaces the velocity rather than adding to it, so gravity does not build up. A
            // curve value of 0.5 at the default speed of 6 gives 3.
            Body.Velocity = _acceleration.Evaluate(Time.Now - start) * _speed * direction;
        });
    }

    private void BurnOut(IDisposable movement)
    {
        // Stopped first, so that no further step drives the rocket once the hands are free.
        movement.Dispose();
        _connector.Enabled = false;
        _connector2?.Enabled = false;
        IsWorking = false;
        Deactivate();
        _fireEffect.Stop();
        _explosinVFX.IsActive = true;
        _pusher.IsActive = false;

        // Put away in mid-flight, what is left of it would take up its slot for good.
        if (Layer == WorldLayout.Backpack)
            Remove();
    }
}
