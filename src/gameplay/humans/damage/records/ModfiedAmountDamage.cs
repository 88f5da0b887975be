namespace Damageables;

/// <summary>Another damage with a different amount: scaled up, or cut to the loss really suffered.</summary>
public sealed class ModfiedAmountDamage(float amount, IDamage origin) : IDamage
{
    public IDamageSource? Source => origin.Source;

    public float Amount => amount;

    public float ArmorPenetration => origin.ArmorPenetration;

    public bool HasLocation(out Ray ray) => origin.HasLocation(out ray);
}
