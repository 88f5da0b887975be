namespace Damageables;

/// <summary>The burn of a heat source, growing with its temperature.</summary>
public sealed class FireDamageSource(ITemperatureAura fireAura) : DamageSource<FireDamageSource.FireArgs>
{
    private readonly ITemperatureAura _fireAura = fireAura;

    public ITemperatureAura TemperatureAura => _fireAura;

    public override IDamageDealer Owner => _fireAura;

    public override string Name => "Fire";

    public override IDamage CreateDamage() =>
        CreateDamage(new FireArgs(_fireAura.Temperature, _fireAura.Transform.Position, _fireAura.Transform.Position));

    public override IDamage CreateDamage(FireArgs damageConfig) => new SimpleDamage(
        Damageable.Configs.TemperatureCoeff * damageConfig.Temperature,
        this,
        new Ray(damageConfig.TargetPosition, damageConfig.TargetPosition - damageConfig.SourcePosition));

    /// <summary>How hot the fire is, where it is, and where it burns.</summary>
    public readonly record struct FireArgs(float Temperature, Vector2 SourcePosition, Vector2 TargetPosition);
}
