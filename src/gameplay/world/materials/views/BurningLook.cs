/*
 * Translates the events of a flammable object into effects and a charring value. Burned starts the
 * fire and the Growing phase, in which a temperature change sets the fire's strength; BurnedOut
 * stops the fire and begins Cooling, unless water has put the object out. Extinguished plays steam
 * and ends either phase. The phase is needed because the same heat means less charring on the way
 * up than on the way down.
 */
namespace GamePhysics;

/// <summary>Drives the flames and steam of a flammable object, and tells its view how far it has charred.</summary>
internal sealed class BurningLook
{
    private readonly FlammablePhysicsObject _flammable;
    private readonly FireVisualEffect _fire;
    private readonly SteamVisualEffect _steam;
    private readonly float _minBurningTemperature;
    private readonly float _maxBurningTemperature;
    private Phase _phase;
    private bool _wasExtinguish;

    public BurningLook(IPhysicsObject physicsObject, FireVisualEffect fire, SteamVisualEffect steam)
    {
        // Any other kind of physics object fails here with an InvalidCastException.
        _flammable = (FlammablePhysicsObject)physicsObject;
        _fire = fire;
        _steam = steam;
        _minBurningTemperature = _flammable.GetMinBurningTemperature();
        _maxBurningTemperature = _flammable.GetMaxBurningTemperature();
        _flammable.Burned += Ignite;
        _flammable.BurnedOut += BurnOut;
        _flammable.Extinguished += Extinguish;
        _flammable.TemperatureChanged += FollowTemperature;
    }

    /// <summary>From 0 to 0.5 as the fire grows, and on to 1 as the remains cool.</summary>
    public event Action<float>? Charred;

    /// <summary>Water has put out a fire of the given strength.</summary>
    public event Action<float>? Doused;

    private enum Phase
    {
        Steady,
        Growing,
        Cooling,
    }

    private float Heat =>
        Maths.InverseLerp(_minBurningTemperature, _maxBurningTemperature, _flammable.Temperature);

    private void Ignite()
    {
        _fire.Assign(_flammable);
        // Set after Assign, so that the new patches receive it.
        _fire.Strength = Heat;
        _fire.Play();
        _phase = Phase.Growing;
    }

    private void BurnOut()
    {
        _fire.Stop();
        _phase = _wasExtinguish ? Phase.Steady : Phase.Cooling;
    }

    private void Extinguish()
    {
        _steam.Assign(_flammable);
        // The fire still holds its last strength, which decides how much steam rises.
        _steam.Strength = _fire.Strength;
        _steam.Play();
        _wasExtinguish = true;
        _phase = Phase.Steady;
        Doused?.Invoke(_fire.Strength);
    }

    private void FollowTemperature(float current, float delta)
    {
        var heat = Heat;
        if (_phase == Phase.Growing && _fire.IsPlaying)
        {
            _fire.Strength = heat;
            Charred?.Invoke(heat * 0.5f);
            _phase = heat < 1 ? _phase : Phase.Steady;
        }
        else if (_phase == Phase.Cooling)
        {
            // Half heat gave 0.25 while growing and gives 0.75 here; the two branches meet at 0.5
            // when heat is 1.
            Charred?.Invoke(1 - heat * 0.5f);
            _phase = heat > 0 ? _phase : Phase.Steady;
        }
    }
}
