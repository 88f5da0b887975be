/*
 * The setters of wetness, temperature and durability each store the value, call the subclass's
 * hook and then raise the event, so a handler sees the new state and what the hook made of it.
 * Durability goes on to crash the object when none is left. Initialize fills it from the body's
 * mass and the material before subclasses do their own setup. Enabling registers the object for
 * ticks and switches on its body and colliders; disabling undoes both.
 */
namespace GamePhysics;

/// <summary>A body of some material, with its wetness, temperature and durability. It ticks while enabled.</summary>
public abstract class PhysicsObject : GameObjectBase, IPhysicsObject, ITickable
{
    [Authored] private protected Body _rigidbody = null!;
    [Authored] private protected List<Collider> _colliders = [];
    [Authored] private protected GamePhysicsMaterial _material = null!;

    private float _durability;
    private float _wetness;
    private float _temperature;

    public event Action<float, float>? DurabilityChanged;

    public event Action? Crashed;

    public event Action<float, float>? WetnessChanged;

    public event Action<float, float>? TemperatureChanged;

    public Body Body => _rigidbody;

    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>
    /// Worked out at each read, so it follows the body's mass, while the current durability does
    /// not.
    /// </summary>
    public float MaxDurability => PhysicsGame.GetFullDurability(_rigidbody, _material);

    public float Wetness
    {
        get => _wetness;
        set
        {
            // Equal values are not filtered out: setting 3 over 5 reports 3 and -2, and setting 3
            // again reports 3 and 0.
            var delta = value - _wetness;
            _wetness = value;
            OnWetnessChanged(value, delta);
            WetnessChanged?.Invoke(value, delta);
        }
    }

    public float Temperature
    {
        get => _temperature;
        set
        {
            var delta = value - _temperature;
            _temperature = value;
            OnTemperatureChanged(value, delta);
            TemperatureChanged?.Invoke(value, delta);
        }
    }

    /// <summary>Every set that leaves none crashes the object, also when it has crashed before.</summary>
    public float Durability
    {
        get => _durability;
        set
        {
            var delta = value - _durability;
            _durability = value;
            OnDurabilityChanged(value, delta);
            DurabilityChanged?.Invoke(value, delta);
            // Reads the field again, not the value passed in, so a hook or handler that restored
            // durability prevents the crash.
            if (_durability > 0)
                return;

            // The hook comes first, so subscribers to Crashed find the object already changed, for
            // example with its fire out.
            OnCrashed();
            InvokeCrashEvent();
        }
    }

    public virtual float GetMinBurningTemperature() => PhysicsGame.GetMinBurningTemperature(_material);

    public virtual float GetMaxBurningTemperature() => PhysicsGame.GetMaxBurningTemperature(_material);

    public override void Initialize()
    {
        CountUpDurability();
        OnInitialize();
    }

    public void Tick(float timeDelta) => OnTick(timeDelta);

    /// <summary>
    /// Writes the field and not the property, so filling up runs no hook and raises no event.
    /// </summary>
    public void CountUpDurability() => _durability = MaxDurability;

    public void InvokeCrashEvent() => Crashed?.Invoke();

    /// <summary>
    /// Lets go of the subscribers, so later changes reach none of those registered before.
    /// </summary>
    public override void Dispose()
    {
        DurabilityChanged = null;
        Crashed = null;
        WetnessChanged = null;
        TemperatureChanged = null;
    }

    protected abstract void OnTick(float timeDelta);

    protected virtual void OnInitialize() { }

    protected virtual void OnDurabilityChanged(float current, float delta) { }

    protected virtual void OnCrashed() { }

    protected virtual void OnWetnessChanged(float current, float delta) { }

    protected virtual void OnTemperatureChanged(float current, float delta) { }

    protected override void OnEnabled()
    {
        TemperatureTicker.Register(this);
        SetSimulated(true);
    }

    protected override void OnDisabled()
    {
        TemperatureTicker.Deregister(this);
        SetSimulated(false);
    }

    protected override void OnReset() => _rigidbody = Get<Body>()!;

    // Only now is it known which colliders are triggers, and which belong to the bodies of loose pieces.
    protected override void OnContentValidate(ContentReport report)
    {
        base.OnContentValidate(report);
        // Searches only when the list is empty, so colliders assigned by hand are kept.
        if (_colliders.Count == 0)
        {
            _colliders = [.. GetAllInChildren<Collider>()
                .Where(collider => !collider.IsTrigger && collider.GetInParents<Body>() == _rigidbody)];
        }
    }

    private void SetSimulated(bool simulated)
    {
        _rigidbody.Simulated = simulated;
        _colliders.SetEnabled(simulated);
    }
}
