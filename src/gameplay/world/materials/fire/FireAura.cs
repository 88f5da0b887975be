namespace GamePhysics;

/// <summary>
/// The fire of a burning object, enabled exactly while it burns. At each tick it grows hotter, heats its owner and
/// the physics objects around it, and burns what can be damaged. Neighbours that get hot enough ignite in turn.
/// </summary>
public sealed partial class FireAura : Component, ITickable, ITemperatureAura
{
    private const float PeakOverOwnersMaximum = 1.05f;

    [Authored] private float _radius = 1;

    /// <summary>The share of the fire's temperature that reaches a body, by its distance over the radius.</summary>
    [Authored] private Curve _temperatureSpread = null!;

    /// <summary>Damage, but not heating, takes the full temperature at any distance.</summary>
    [Authored] private bool _ignoreDistance;
    [Authored] private ColliderDetector _detector = null!;

    private FireDamageSource _fireDamageSource = null!;
    private IPhysicsObject _root = null!;
    private float _minTemperature;
    private float _maxTemperature;
    private float _passedTime;
    private float _currentTemperature;

    [Authored] public float BurnTime { get; set; } = 1;

    public float Temperature => _currentTemperature;

    Transform ITemperatureAura.Transform => _detector.Transform;

    string IDamageDealer.Name => $"{_root.Body.SceneObject.Name} {SceneObject.Name}";

    public byte Team => 0;

    public Vector2 Size
    {
        get => _detector.Size;
        set
        {
            _detector.Size = value;
            _radius = value.X * 0.5f + 1;
        }
    }

    /// <summary>Lights the fire. The hotter the owner already is, the further up its ramp the fire starts.</summary>
    public void Assign(IPhysicsObject owner, float currentTemp)
    {
        _root = owner;
        _minTemperature = owner.GetMinBurningTemperature();
        _maxTemperature = PeakOverOwnersMaximum * owner.GetMaxBurningTemperature();
        _currentTemperature = currentTemp;
        _passedTime = BurnTime * Maths.InverseLerp(_minTemperature, _maxTemperature, currentTemp);
    }

    public void Tick(float timeDelta)
    {
        DropFinishedBodies();
        _passedTime += timeDelta;
        _currentTemperature = Maths.Lerp(_minTemperature, _maxTemperature, _passedTime / BurnTime);
        Heat(_root, Temperature, timeDelta);

        // Heat sets off explosions and breaks things, which changes the table of bodies: walk a copy.
        var center = _detector.Bounds.Center;
        _ticked.Clear();
        _ticked.AddRange(_datas.Values);
        foreach (var data in _ticked)
        {
            if (Enabled && data.Rigidbody.Exists() && data.Affected is { } affected)
                Heat(affected, TemperatureAt(data.GetMinDistanceTo(center).Distance), timeDelta);
        }

        foreach (var data in _ticked)
        {
            if (Enabled && data.Rigidbody.Exists() && data.Damageable is { } damageable)
                Burn(data, damageable, center, timeDelta);
        }
    }

    public bool TryGetDamageSource(object? contex, out IDamageSource source)
    {
        source = _fireDamageSource;
        return Enabled && source is not null;
    }

    protected override void OnCreated()
    {
        _fireDamageSource = new FireDamageSource(this);
        _detector.ColliderDetected += OnColliderDetected;
        _detector.ColliderLosted += OnColliderLosted;
    }

    protected override void OnEnabled()
    {
        TemperatureTicker.Register(this);
        _detector.Enable = true;
    }

    protected override void OnDisabled()
    {
        TemperatureTicker.Deregister(this);
        _detector.Enable = false;
        _datas.Clear();
    }

    private static void Heat(IPhysicsObject target, float temperature, float timeDelta)
    {
        var gap = temperature - target.Temperature;
        if (gap > 0)
            target.Temperature += gap * timeDelta;
    }

    private void Burn(ObjectData data, IDamageable damageable, Vector2 center, float timeDelta)
    {
        var (distance, point) = data.GetMinDistanceTo(center);
        var heat = _ignoreDistance ? Temperature : TemperatureAt(distance);
        var damage = _fireDamageSource.CreateDamage(new FireDamageSource.FireArgs(heat * timeDelta, center, point));
        if (damageable.ApplyIfHarmful(damage) is { IsLethal: true })
            data.Finish();
    }

    private float TemperatureAt(float distance) =>
        _temperatureSpread.Evaluate(_radius == 0 ? 0 : Math.Clamp(distance / _radius, 0, 1)) * Temperature;
}
