namespace Veltrin.Utilities;

/// <summary>A speed modifier that can also be bound as a property.</summary>
public sealed class SimpleHasModifiableSpeed : IHasModifiableSpeed, IProperty<float>
{
    public float Value { get; set; }

    public float SpeedModifier
    {
        get => Value;
        set => Value = value;
    }
}
