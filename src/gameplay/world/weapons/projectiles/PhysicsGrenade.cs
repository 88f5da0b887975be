namespace Weapons;

/// <summary>A lobbed grenade, or a rocket if it has thrust. Clear of the gun, it bursts on any touch.</summary>
public sealed class PhysicsGrenade : Projectile, ICollisionListener
{
    [Authored] private float _speed = 5;
    [Authored] private float _safeDistance = 1;
    [Authored] private ConstantForce? _constantForce;
    [Authored] private Body _body = null!;
    [Authored] private Explosives _explosives = null!;
    [Authored] private VisualEffect? _launchEffect;

    private Pose _launchEffectPose;

    public override float Damage => _explosives.MaxDamage;

    public void OnCollision(Collision collision)
    {
        if (!IsLaunched || Vector2.Distance(_body.Position, Args.Position) < _safeDistance)
            return;

        _explosives.Transform.SetParent(Transform.Parent);
        _explosives.Transform.Place(Transform.Position, 0);
        foreach (var result in _explosives.Detonate(WeaponOwner))
            Report(result);

        // Left behind, the trail fades in the air and does not vanish with the grenade.
        _launchEffect?.Transform.SetParent(null);
        _launchEffect?.Stop();
        Finish();
    }

    protected override void OnCreated() => _launchEffectPose = _launchEffect?.Transform.LocalPose ?? default;

    protected override void OnLaunched()
    {
        _launchEffect?.Transform.SetParent(Transform);
        _launchEffect?.Transform.LocalPose = _launchEffectPose;
        _launchEffect?.Play();

        // Out of the pool it would otherwise carry on with what was left of its last flight.
        _body.Stop();
        var drive = Args.Direction.Normalized * _speed * Math.Max(_body.Mass, 1);
        if (_constantForce is null)
            _body.Velocity = drive;
        else
            _constantForce.Force = drive;
    }

    protected override void OnPhysicsStep()
    {
        var heading = _body.Velocity + PhysicsWorld.Gravity * _body.GravityScale;
        if (heading != Vector2.Zero)
            _body.Angle = heading.Angle;
    }
}
