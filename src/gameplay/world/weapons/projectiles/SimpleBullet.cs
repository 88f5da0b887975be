namespace Weapons;

/// <summary>Flies straight, and rolls against the gun's accuracy for each thing in its way.</summary>
public sealed class SimpleBullet : Projectile
{
    private readonly List<Hit> _hits = [];
    private readonly HashSet<object?> _passed = [];

    [Authored] private float _baseDamage = 10;
    [Authored] private float _speed = 5;
    [Authored] private float _maxRange = 50;
    [Authored] private LayerMask _layerMask;

    private float _passedDistance;

    public override float Damage => _baseDamage;

    protected override void OnLaunched()
    {
        _passedDistance = 0;
        _passed.Clear();
        _passed.Add(WeaponOwner);
        _passed.Add(Weapon?.Body);
    }

    protected override void OnFrame()
    {
        if (!IsLaunched)
            return;

        var from = Transform.Position;
        var step = _speed * Time.Delta;
        Transform.Position += Transform.Right * step;
        _passedDistance += step;
        if (_passedDistance > _maxRange || Strikes(from, Transform.Position))
            Finish();
    }

    // Everything on the line is tried in turn: a wall just behind what was missed must still stop the bullet.
    private bool Strikes(Vector2 from, Vector2 to)
    {
        Probe.Line(from, to).All(_layerMask, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Collider.IsTrigger)
                continue;

            if (hit.Collider.SceneObject.Tag == Constants.Tags.Ground)
            {
                EffectsProvider.PlayBulletHitEffect(null, new Ray(hit.Point, Transform.Right));
                return true;
            }

            // One roll for each thing, however many limbs it has or frames the bullet spends inside it.
            var thing = hit.Collider.GetInParents<Human>() ?? hit.Body ?? (object)hit.Collider;
            if (_passed.Add(thing) && Args.GetAccuracy(hit.Collider) > Chance.Value)
            {
                if (hit.Body is { } body)
                    Strike(body, new Ray(hit.Point, Transform.Right));
                return true;
            }
        }

        return false;
    }

    private void Strike(Body body, Ray location)
    {
        body.AddForceAt(location.Direction * Args.PushForce, location.Origin);
        var damage = new PhysicalDamage(LaunchedDamage, this, location);
        damage.AssignForce(Args.PushForce, location.Direction);
        if (!body.TryGet(out IDamageable? victim) || victim.ApplyIfHarmful(damage) is not { } result)
            return;

        if (result.Total.Amount > 0)
            EffectsProvider.PlayBulletHitEffect(victim, location);
        Report(result);
    }
}
