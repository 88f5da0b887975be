namespace GamePhysics;

/// <summary>A source of heat that deals fire damage.</summary>
public interface ITemperatureAura : IDamageDealer
{
    float Temperature { get; }

    Transform Transform { get; }
}
