namespace GamePhysics;

/// <summary>A spilt liquid made of parts, which all share its state.</summary>
public interface ILiquid : IPhysicsObject
{
    float Volume { get; set; }

    /// <summary>Heats the whole liquid through one of its parts.</summary>
    void TransferTemperature(float delta, LiquidPart part);
}
