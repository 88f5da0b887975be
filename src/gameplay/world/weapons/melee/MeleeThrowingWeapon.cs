namespace Weapons;

/// <summary>A knife that gathers others into a pack, flies point first and sticks in what can move.</summary>
public sealed class MeleeThrowingWeapon : SimpleMeleeWeapon, IThrowingWeapon, IJointBreakListener
{
    private const float PackingTime = 0.25f;
    private const float ArmingTime = 0.1f;
    private const float PassThroughTime = 1;

    private static readonly Vector2 InPackPosition = new(0, -1000);

    [Authored] private int _maxAmmo = 3;
    [Authored] private ThrowingWeaponPakcer _packer = null!;
    [Authored] private FixedJoint _connector = null!;

    private bool _inPack;
    private float _lastThrowTime;

    public event Action? AmmoChanged;

    public int MaxAmmo => _maxAmmo;

    public int CurrentAmmo => _packer.Count + 1;

    public override void Initialize()
    {
        base.Initialize();
        _packer.CountChanged += () => AmmoChanged?.Invoke();
        Droped += _ => _packer.Deactivate();
        Thrown += _ => StartFlight();
        PickedUp += _ =>
        {
            if (!_inPack)
                _packer.Activate();
        };
        this.WhenTaken(() => _connector.Enabled = false);
    }

    public void OnPickedUpToPack(Human human, HumanArm arm)
    {
        // Out of the simulation, no sense can offer it to the player on its way into the pack.
        Body.Type = BodyType.Kinematic;
        Body.Simulated = false;
        Body.Transform.MoveTo(human.Hands.Left.Hand.Transform.Position, PackingTime)
            .OnDone(() => Schedule.NextFrame(Park, this));
        _inPack = true;
        OnPicked(human, arm);
    }

    public void Throw(ThrowArgs args)
    {
        if (!_packer.TryGetWeapon(out var spare))
        {
            args.ThrowSelf(args.Target, true);
            return;
        }

        spare.LeavePack(args.Position, Body.Angle);
        args.ThrowOther(spare, args.Target, true);
        Schedule.After(PassThroughTime, () => SetIgnore(spare, false), this);
        spare.AsObservable().Take(1).Subscribe(Damaging).DisposeWith(this);
    }

    public void SetIgnore(MeleeThrowingWeapon other, bool ignore)
    {
        if (!other.Exists())
            return;

        foreach (var part in DamageParts)
            other.DamageParts.Foreach(otherPart => part.Collider.Ignore(otherPart.Collider, ignore));
    }

    void IJointBreakListener.OnJointBroken(Joint joint)
    {
        _connector = joint.AddSpare();
        _connector.Anchor = joint.Anchor;
    }

    protected override void OnWeaponCollided(Collision collision)
    {
        // Walls and floors have static bodies, so that a fall onto them hurts; still they are scenery, and a knife
        // holds only in what can move.
        if (!IsThrowing || Time.Now - _lastThrowTime <= ArmingTime || _connector.Enabled
            || collision.OtherBody is not { Type: not BodyType.Static } victim)
            return;

        _connector.ConnectedBody = victim;
        _connector.ConnectedAnchor = victim.Transform.ToLocal(collision.Point);
        _connector.Enabled = true;
        IsThrowing = false;
    }

    private void Park()
    {
        if (_inPack)
            Body.Position = InPackPosition;
    }

    private void LeavePack(Vector2 position, float angle)
    {
        _inPack = false;
        Body.Transform.StopTweens();
        Body.Transform.Place(position, angle);
        Body.Type = BodyType.Dynamic;
        Body.Simulated = true;
        Body.Stop();
    }

    private void StartFlight()
    {
        _lastThrowTime = Time.Now;
        _packer.Deactivate();
        Streams.EveryStep.TakeWhile(_ => IsThrowing && !IsGone).Subscribe(_ => FacePointFirst());
    }

    private void FacePointFirst()
    {
        // A throw by force has no velocity until its first step is over.
        if (Body.Velocity == Vector2.Zero)
            return;

        // Only one step of gravity counts: a whole second of it would tip the point well below the path.
        var heading = Body.Velocity + PhysicsWorld.Gravity * Time.Step;
        var point = (DirectionAxis * Body.Transform.Scale).Rotated(Body.Angle);
        Body.Angle += Maths.DeltaAngle(point.Angle, heading.Angle);
        Body.AngularVelocity = 0;
    }
}
