namespace Humans;

/// <summary>Operations on all the colliders of one thing.</summary>
public static class ColliderSets
{
    private const int MostWired = 10;

    /// <summary>The colliders that default wiring takes from a body.</summary>
    public static Collider[] FirstColliders(this Body body) => [.. body.Colliders.Take(MostWired)];

    public static void SetEnabled(this IReadOnlyList<Collider> colliders, bool enabled)
    {
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].Enabled = enabled;
    }
}
