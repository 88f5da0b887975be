/*
 * Makes physical damage out of an explosion in two ways. With an affected body, the explosive
 * rates the damage at that body's distance; without one, its maximum damage is used at its own
 * position.
 */
namespace Damageables;

/// <summary>A blast, configured with a body that it reached. The push is the explosive's own business.</summary>
public sealed class ExplosionDamageSource(IExplosives explosives, IDamageDealer? dealer)
    : DamageSource<PhysicExplosion2D.AffectedBody>
{
    private readonly IExplosives _explosives = explosives;
    private readonly IDamageDealer? _dealer = dealer;

    public override IDamageDealer? Owner => _dealer;

    public override string Name => $"Explosion [{_explosives.Transform.SceneObject.Name}]";

    public override IDamage CreateDamage() =>
        new PhysicalDamage(_explosives.MaxDamage, this, new Ray(_explosives.Transform.Position, Vector2.UnitY));

    public override IDamage CreateDamage(PhysicExplosion2D.AffectedBody damageConfig)
    {
        var (center, radius, _, force, distance) = damageConfig;
        var blast = new Ray(center, force);
        // Distance counts as a share of the radius: radius 4 and distance 0.5 give the blast ray's
        // point at 2.
        var location = new Ray(blast.PointAt(radius * distance), blast.Direction);
        return new PhysicalDamage(_explosives.GetDamage(distance), this, location);
    }
}
