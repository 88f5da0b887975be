namespace World;

/// <summary>The fire damage that an explosive has taken without a pause long enough to cool it.</summary>
internal sealed class FireExposure
{
    private const float CoolingTime = 3;

    private float _temperatureDamage;
    private float _lastTemperatureChange;

    /// <summary>Takes one more lick of fire and gives the sum.</summary>
    public float Add(float amount)
    {
        if (Time.Now - _lastTemperatureChange > CoolingTime)
            _temperatureDamage = 0;

        _lastTemperatureChange = Time.Now;
        return _temperatureDamage += amount;
    }
}
