namespace World;

/// <summary>Tells who is behind a collider that a passage's trigger has met.</summary>
internal static class PassageUsers
{
    /// <summary>The human whose bounds the collider is, if any.</summary>
    public static Human? BoundsOwner(this Collider collider) => collider.Get<HumanBounds>()?.Owner;

    /// <summary>The player's controller, when the collider is the bounds of the level's player.</summary>
    public static HumanController? ControllerOf(this GameModeManager? level, Collider collider) =>
        collider.BoundsOwner() is { } human && human == level?.PlayerController?.Human ? level.PlayerController : null;
}
