/*
 * Formulas without state, from which physics objects take their cooling, burning temperatures and
 * full durability.
 */
namespace GamePhysics;

/// <summary>The laws of heat and strength that all materials obey.</summary>
public static class PhysicsGame
{
    public const float AmbientTemperature = 20;
    public const float CoolDownCoeff = 0.1f;
    public const float MinBurningTemperature = 166;

    /// <summary>
    /// At 120 degrees a tick of 0.5 gives 5 to subtract. Below 20 the result is negative, so
    /// subtracting it warms the object.
    /// </summary>
    public static float GetCoolingDownDelta(float temperature, float timeDelta) =>
        (temperature - AmbientTemperature) * CoolDownCoeff * timeDelta;

    /// <summary>
    /// Flammability 1 gives 166, 0.5 gives 332 and 0 gives 498, though IsMustBurn rejects 0 at any
    /// temperature.
    /// </summary>
    public static float GetMinBurningTemperature(GamePhysicsMaterial material) =>
        MinBurningTemperature + MinBurningTemperature * (1 - material.Flammability) * 2;

    public static float GetMaxBurningTemperature(GamePhysicsMaterial material) =>
        3 * GetMinBurningTemperature(material);

    public static bool IsMustBurn(float temperature, GamePhysicsMaterial material) =>
        material.Flammability > 0 && temperature >= GetMinBurningTemperature(material);

    public static float GetFullDurability(Body body, GamePhysicsMaterial material) =>
        body.Mass * 0.1f * material.Density;
}
