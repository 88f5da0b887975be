namespace Common;

/// <summary>A probability from 0 to 1.</summary>
public sealed class RandomChance(float chance)
{
    [Authored] private float _chance = chance;

    public RandomChance() : this(0) { }

    public bool Get() => Chance.Value <= _chance;
}
