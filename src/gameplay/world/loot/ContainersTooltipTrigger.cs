/*
 * Waits until the loot manager has counted its containers, then checks on a repeating timer how
 * long ago one was last damaged. Damage to a watched container restarts the wait, and so does the
 * end of each wait.
 */
namespace LootControl;

/// <summary>Reminds a player who has not hit a container for a while that some are still unbroken.</summary>
public sealed class ContainersTooltipTrigger : Component
{
    private const string FORMAT = "{0}/{1}";

    [Authored] private LootManager _lootManager = null!;
    [Authored] private float _tooltipInterval = 30;
    [Authored] private HumanTooltips _humanTooltips = null!;
    [Authored] private Sprite _boxIcon = null!;

    private float _lastContainerDamagedTime;

    protected override void OnCreated() => _lootManager.Initialized += StartWatching;

    private void StartWatching()
    {
        NoteTime();
        Streams.Interval(1).Subscribe(_ => Tick()).DisposeWith(this);
        foreach (var container in _lootManager.Containers)
            container.Get<IDamageable>()?.Subscribe(_ => NoteTime()).DisposeWith(this);
    }

    private void NoteTime() => _lastContainerDamagedTime = Time.Now;

    private void Tick()
    {
        if (Time.Now - _lastContainerDamagedTime <= _tooltipInterval)
            return;

        // Restarted before the counts are compared, so the next check waits a full interval
        // whether or not a tooltip is shown.
        NoteTime();
        var (crashed, all) = (_lootManager.CrashedContainersCount, _lootManager.AllContainersCount);
        if (crashed >= all)
            return;

        // With 3 of 8 broken the caption is 3/8.
        var caption = string.Format(FORMAT, crashed, all);
        _humanTooltips.ShowOtherTooltip(_boxIcon, HumanTooltips.Mode.ContentWithText, caption);
    }
}
