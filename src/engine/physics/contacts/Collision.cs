namespace Engine.Physics;

/// <summary>One point of a collision. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector2 Position, Vector2 Normal, float Impulse);

/// <summary>The beginning of a touch, seen from one side. It never changes, so it can be kept.</summary>
public sealed class Collision(
    Collider own, Collider other, Vector2 velocity, Vector2 otherVelocity, IReadOnlyList<ContactPoint> points)
{
    public Collider Collider { get; } = own;

    public Body? Body { get; } = own.Body;

    public Collider OtherCollider { get; } = other;

    /// <summary>Null for a collider that is fixed in the world.</summary>
    public Body? OtherBody { get; } = other.Body;

    /// <summary>The other body's velocity less this one's, just before they met.</summary>
    public Vector2 RelativeVelocity { get; } = otherVelocity - velocity;

    /// <summary>Just before they met.</summary>
    public Vector2 OtherVelocity { get; } = otherVelocity;

    /// <summary>At least one.</summary>
    public IReadOnlyList<ContactPoint> Points { get; } = points;

    /// <summary>The normal impulses of all points together.</summary>
    public float Impulse { get; } = points.Sum(point => point.Impulse);

    public Vector2 Point => Points[0].Position;

    public Vector2 Normal => Points[0].Normal;
}
