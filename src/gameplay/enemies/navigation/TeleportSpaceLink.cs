namespace Enemies;

/// <summary>Puts the walker at its partner: how monsters and hostages go through doors.</summary>
public sealed class TeleportSpaceLink : SpaceLink, IActiveSpaceLink
{
    private const float RecoveryTime = 0.7f;

    [Authored] private Transform _pivot = null!;
    [Authored] private SpaceLink? _connected;

    /// <summary>The door that the link stands in, which swings as the walker passes.</summary>
    [Authored] private DoorPortal? _door;

    public override Vector2 Position => _pivot.Position;

    public override ISpaceLink? Connected => _connected;

    public Task Relocate(Human human)
    {
        if (_connected is not null)
            human.SetPosition(_connected.Position);

        _door?.Swing();
        (_connected as TeleportSpaceLink)?._door?.Swing();
        return Wait.Seconds(RecoveryTime, human);
    }
}
