namespace Humans;

/// <summary>A limb that can reach, hold and swing.</summary>
public sealed class HumanArm : HumanLimb
{
    [Authored] private ObjectGrabber2D _grabber = null!;
    [Authored] private DistanceTargetJoint2D _mover = null!;

    public ObjectGrabber2D Grabber
    {
        get => _grabber;
        set => _grabber = value;
    }

    public DistanceTargetJoint2D Mover
    {
        get => _mover;
        set => _mover = value;
    }

    public HumanJoint Hand => RootIndex <= 0 ? Joints[^1] : Joints[0];

    public HumanJoint Elbow => Joints[1];

    public HumanJoint Shoulder => Joints[RootIndex];

    /// <summary>Goes back to reaching too, or an arm that the finger has let go would leave its item dangling.</summary>
    public override void Activate()
    {
        base.Activate();
        Mover.Enabled = Mover.Target.Exists();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Mover.Enabled = false;
    }

    /// <summary>
    /// Leads the hand along an arc about the shoulder, emitting its progress every frame from 0 to the first value that
    /// reaches 1. Direction and angle are asked for each frame, so that turning round mirrors the rest of the arc.
    /// </summary>
    public Observable<float> MakeSwing(Func<Vector2> getDirection, Func<float> getAngle, float time) =>
        Observable.Defer(() =>
        {
            float progress = 0, passedTime = 0;
            return Streams.EveryFrame.TakeWhile(_ => progress < 1).Select(_ =>
            {
                progress = passedTime / time;
                Mover.TargetPosition = Mover.AnchorPosition + getDirection().Rotated(getAngle() * progress);
                passedTime += Time.Delta;
                return progress;
            });
        });
}
