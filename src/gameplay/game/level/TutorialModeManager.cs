/*
 * Directs the camera and a hostage through the opening scene. After 4 seconds the camera turns to
 * the hostage, who is sent to the exit; 3 seconds after the hostage's death it returns to the
 * player. Separately, enemy deaths turn the remaining enemies on the player.
 */
namespace Game;

/// <summary>Stages the tutorial's opening, in which a hostage shows what becomes of those without a key.</summary>
public sealed class TutorialModeManager : Component
{
    private const int OpeningDelay = 4000;
    private const int MourningTime = 3000;

    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private HostageController _hostage = null!;
    [Authored] private Exit _exit = null!;
    [Authored] private HumanController _humanController = null!;
    [Authored] private EnemiesRegistry _emiesRegistry = null!;

    protected override void OnStarted()
    {
        _emiesRegistry.EnemyDead += OnEnemyDead;
        SendHostageToExit().Forget();
    }

    private async Task SendHostageToExit()
    {
        await Wait.Milliseconds(OpeningDelay, this);
        _cameraMover.LookToTarget(_hostage.Human.Root);
        _hostage.GoTo(_exit.FocusPoint);
        _hostage.Human.Health.Dead += () => OnHostageDead().Forget();
    }

    private async Task OnHostageDead()
    {
        await Wait.Milliseconds(MourningTime, this);
        _cameraMover.LookToTarget(_humanController.Human.Root);
    }

    /// <summary>
    /// Runs on each enemy's death and gives every enemy active at that moment the player as its
    /// target, replacing the hostage or whatever it was after.
    /// </summary>
    private void OnEnemyDead(IEnemy dead)
    {
        foreach (var enemy in _emiesRegistry.Enemies.Where(enemy => enemy.IsActive))
            enemy.AssignTarget(_humanController);
    }
}
