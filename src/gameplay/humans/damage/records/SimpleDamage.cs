namespace Damageables;

/// <summary>A damage that is only an amount, a source and perhaps a place.</summary>
public class SimpleDamage(float amount, IDamageSource? source, Ray? location = null) : IDamage
{
    private readonly float _amoutn = amount;
    private readonly IDamageSource? _source = source;
    private readonly Ray? _location = location;

    /// <summary>Stands for an absent damage.</summary>
    public static SimpleDamage Empty { get; } = new(0, null);

    public IDamageSource? Source => _source;

    public float Amount => _amoutn;

    public float ArmorPenetration => 0;

    public bool HasLocation(out Ray ray)
    {
        ray = _location.GetValueOrDefault();
        return _location.HasValue;
    }
}
