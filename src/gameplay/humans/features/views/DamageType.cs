namespace HumanFeatures;

/// <summary>The kind of a wound, which picks its blood effect.</summary>
public enum DamageType
{
    None = 0,
    Hit = 1,
    Dissection = 2,
    Prick = 3,
    Penetration = 4,
    Burn = 5,
}
