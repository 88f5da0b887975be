/*
 * Add takes only a hostage whose human exists and is alive, and ties its removal to the Dead
 * event, so callers never have to remove one.
 */
namespace Humans;

/// <summary>The living hostages who follow one leader.</summary>
public sealed class HostagesGroup(Human leader)
{
    private readonly List<HostageController> _hostages = [];

    public Human Leader => leader;

    public IReadOnlyList<HostageController> Hostages => _hostages;

    public void Add(HostageController controller)
    {
        if (!controller.Human.Exists() || controller.Human.Health.IsDead)
            return;

        controller.Human.Health.Dead += () => _hostages.Remove(controller);
        _hostages.Add(controller);
    }
}
