/*
 * Each tick cools the object, and every change of temperature runs OnTemperatureChanged, which
 * lights the fire aura once the material is hot enough. While the aura is on, _burnTempTime grows
 * until it passes _burnTime and the fire ends. Water or a crash ends a fire early by pushing that
 * clock past the limit, which also keeps the object from lighting again.
 */
namespace GamePhysics;

/// <summary>An object that cools towards the air's temperature, and burns once in its life if it gets hot.</summary>
public class FlammablePhysicsObject : PhysicsObject
{
    [Authored] private protected FireAura _fireAura = null!;
    [Authored] private float _burnTime = 20;
    [Authored] private bool _canBeExtinguish = true;
    [Authored] private bool _applyLayerOnCrash;
    [Authored] private string _onCrashedLayer = "";

    private float _burnTempTime;

    public event Action? Burned;

    public event Action? BurnedOut;

    public event Action? Extinguished;

    public bool IsBurning => _fireAura.Enabled;

    public bool IsBurnedOut => _burnTempTime > _burnTime;

    protected override void OnInitialize() => _fireAura.BurnTime = _burnTime;

    protected override void OnTick(float timeDelta)
    {
        Temperature -= PhysicsGame.GetCoolingDownDelta(Temperature, timeDelta);
        if (!IsBurning)
            return;

        _burnTempTime += timeDelta;
        if (IsBurnedOut)
            BurnOut();
    }

    protected override void OnTemperatureChanged(float current, float delta)
    {
        // What is smashed and switched off ticks no more, so a fire lit in it would never go out.
        if (!Enabled || IsBurning || IsBurnedOut || !PhysicsGame.IsMustBurn(current, _material))
            return;

        _fireAura.Enabled = true;
        _fireAura.Assign(this, current);
        Burned?.Invoke();
    }

    protected override void OnWetnessChanged(float current, float delta)
    {
        if (current <= 0 || !IsBurning || !_canBeExtinguish)
            return;

        // The aura stays on until the next tick finds the fuel spent, so BurnedOut comes after
        // Extinguished.
        SpendFuel();
        Extinguished?.Invoke();
    }

    protected override void OnCrashed()
    {
        if (IsBurning)
        {
            // Put out here and not left to the next tick, which never comes if the object is
            // disabled below.
            SpendFuel();
            BurnOut();
        }

        if (_applyLayerOnCrash)
            Body.SceneObject.Layer = Layers.IndexOf(_onCrashedLayer);
        else
            Enabled = false;
    }

    protected override void OnReset()
    {
        base.OnReset();
        _fireAura = Get<FireAura>() ?? GetInChildren<FireAura>(includeInactive: true) ?? SceneObject.Add<FireAura>();
    }

    /// <summary>
    /// One over the limit, because IsBurnedOut needs strictly more than _burnTime.
    /// </summary>
    private void SpendFuel() => _burnTempTime = _burnTime + 1;

    private void BurnOut()
    {
        _fireAura.Enabled = false;
        BurnedOut?.Invoke();
    }
}
