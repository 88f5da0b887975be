namespace GamePhysics;

/// <summary>A level object that can get wet, heat up and break. Changes report the new value and the step.</summary>
public interface IPhysicsObject : IGameObject
{
    event Action<float, float>? WetnessChanged;

    event Action<float, float>? TemperatureChanged;

    event Action<float, float>? DurabilityChanged;

    event Action? Crashed;

    Body Body { get; }

    IReadOnlyList<Collider> Colliders { get; }

    float Wetness { get; set; }

    float Temperature { get; set; }

    float Durability { get; set; }

    float MaxDurability { get; }

    float GetMinBurningTemperature();

    float GetMaxBurningTemperature();
}
