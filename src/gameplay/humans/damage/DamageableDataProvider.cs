namespace Damageables;

/// <summary>Installs the collision configuration; every scene in which things collide holds one.</summary>
public sealed class DamageableDataProvider : Component
{
    [Authored] private CollisionConfig _collisionConfig = null!;

    protected override void OnCreated() => Damageable.Configs.Collision = _collisionConfig;
}
