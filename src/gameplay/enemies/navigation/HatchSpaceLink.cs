/*
 * Hands the walker to the hatch and completes half a second later; until then EnemyMoveAgent keeps
 * the walk switched off, so no path is followed during the launch.
 */
namespace Enemies;

/// <summary>Leads up through a hatch.</summary>
public sealed class HatchSpaceLink : SpaceLink, IActiveSpaceLink
{
    private const float LaunchTime = 0.5f;

    [Authored] private Transform _pivot = null!;
    [Authored] private SpaceLink? _connected;
    [Authored] private Hatch _hatch = null!;

    public override Vector2 Position => _pivot.Position;

    public override ISpaceLink? Connected => _connected;

    public Task Relocate(Human human)
    {
        _hatch.Relocate(human);
        return Wait.Seconds(LaunchTime, human);
    }
}
