namespace World;

/// <summary>Turns an explosive's collisions into damage.</summary>
internal static class Knocks
{
    /// <summary>An item in somebody's throw is left out: it deals its own damage, in its thrower's name.</summary>
    public static void Apply(Collision collision, IDamageable explosive)
    {
        if (collision.OtherBody?.Get<IHumanPickableItem>() is not { IsThrowing: true, Holder: not null })
            Damageable.ApplyDamage(collision, explosive);
    }
}
