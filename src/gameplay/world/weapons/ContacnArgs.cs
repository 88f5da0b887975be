namespace Weapons;

/// <summary>Where a projectile met something.</summary>
public record ContacnArgs(Vector2 Position, Vector2 Normal);

/// <summary>A contact with a known collider.</summary>
public record TriggeredContactArgs(Vector2 Position, Vector2 Normal, Collider Collider) : ContacnArgs(Position, Normal);

/// <summary>A contact that was a solid collision.</summary>
public sealed record CollistionContacnArgs(Vector2 Position, Vector2 Normal, Collider Collider, Collision Collision)
    : TriggeredContactArgs(Position, Normal, Collider);
