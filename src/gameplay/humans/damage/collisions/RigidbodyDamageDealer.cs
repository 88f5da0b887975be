using System.Diagnostics.CodeAnalysis;

namespace Damageables;

/// <summary>A body that hit something. Given the collision, it says whether that was hard enough to hurt.</summary>
public sealed class RigidbodyDamageDealer(Body rigidbody) : IDamageDealer
{
    public string Name => rigidbody.SceneObject.Name;

    public byte Team => 0;

    public bool TryGetDamageSource(object? contex, [NotNullWhen(true)] out IDamageSource? source)
    {
        source = rigidbody.Exists() && contex is Collision collision && IsHard(collision)
            ? new CollisionDamageSource(collision, this)
            : null;
        return source is not null;
    }

    private static bool IsHard(Collision collision) =>
        collision.Impulse >= Damageable.Configs.Collision.ImpulseThreshold
        || collision.RelativeVelocity.Length() >= Damageable.Configs.Collision.VelocityThreshold;
}
