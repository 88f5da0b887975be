namespace Damageables;

/// <summary>A blow that may also push what it hits.</summary>
public class PhysicalDamage(float amount, IDamageSource? source, Ray? location = null)
    : SimpleDamage(amount, source, location)
{
    public ForceEffect? Effect { get; set; }

    public void ApplyEffect(Body body, float multiplier) => Effect?.Apply(body, multiplier);
}
