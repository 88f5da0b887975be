namespace Weapons;

/// <summary>Supplies a gun with a projectile for each shot.</summary>
public abstract class ProjectileCreator : Component
{
    public abstract float GetProjectileDamage();

    public abstract IProjectile? CreateProjectile(Vector2 position);
}
