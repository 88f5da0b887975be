namespace World;

/// <summary>How one catalogue entry stands in the running level: its count, its limit and its lock.</summary>
public sealed class ObjectInstanceData(string id, float weight, int limit) : IEquatable<ObjectInstanceData>
{
    public string Id { get; } = id;

    /// <summary>Of one object; 0 for an entry that is limited by count.</summary>
    public float Weight { get; } = weight;

    public int Limit { get; } = limit;

    public int Count { get; set; }

    public bool IsLocked { get; set; }

    public ObjectLockType LockType { get; set; }

    public bool HasCountLimit => Limit > 0;

    public bool IsLimitReached => Count >= Limit;

    public float TotalWeight => Weight * Count;

    public bool Equals(ObjectInstanceData? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as ObjectInstanceData);

    public override int GetHashCode() => Id.GetHashCode();
}
