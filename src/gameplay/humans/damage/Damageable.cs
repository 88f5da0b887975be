namespace Damageables;

/// <summary>The numbers that every kind of damage shares, and the way a collision becomes a damage.</summary>
public static class Damageable
{
    /// <summary>Hurts the target if the collision was hard enough; otherwise there is no result.</summary>
    public static IDamageResult? ApplyDamage(Collision collision, IDamageable target) =>
        collision.OtherBody is { } other
        && new RigidbodyDamageDealer(other).TryGetDamageSource(collision, out var source)
            ? target.ApplyIfHarmful(source.CreateDamage())
            : null;

    /// <summary>The settings, which last for the whole run.</summary>
    public static class Configs
    {
        /// <summary>Scales collision damage by <see cref="LowDamageCoeff"/> while a level is being set up.</summary>
        public static bool LowDamageMode { get; set; }

        public static float LowDamageCoeff { get; set; }

        /// <summary>A damage is worth applying only when it is greater than this.</summary>
        public static float DamageThreshold { get; set; } = 1;

        /// <summary>Fire damage for each degree.</summary>
        public static float TemperatureCoeff { get; set; } = 0.01f;

        public static float MinThrowBodyImpulse { get; set; } = 1;

        public static float MaxThrowBodyImpulse { get; set; } = 20;

        /// <summary>The speed that a melee weapon must exceed for a swing to hurt.</summary>
        public static float MinMeleeHitBodyImpulse { get; set; } = 14;

        /// <summary>Installed by the scene's <see cref="DamageableDataProvider"/>.</summary>
        public static CollisionConfig Collision { get; set; } = null!;

        public static float GetDamageMultiplierByBodyImpulse(float bodyImpulse) =>
            Maths.InverseLerp(MinThrowBodyImpulse, MaxThrowBodyImpulse, bodyImpulse);
    }
}
