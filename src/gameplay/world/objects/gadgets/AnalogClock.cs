/*
 * A throw makes the clock the current target of the enemies and starts a timer and a watch for its
 * landing. StopWork ends the lure, whether time runs out, an enemy arrives, or the clock is taken
 * or removed, and it can run when no work is under way.
 */
namespace World;

/// <summary>An alarm clock: once thrown, it draws the monsters until one reaches it or it runs down.</summary>
public sealed class AnalogClock : SimplePickableItem, IEnemyTarget
{
    [Authored] private float _workTime = 60;
    [Authored] private TriggerEnterEventor2D _enemiesTrigger = null!;

    private AnalogClockView? _clockView;
    private IDisposable? _timer;
    private IDisposable? _landing;

    Transform IEnemyTarget.Transform => Body.Transform;

    public LookDirection LookDirection => default;

    public bool IsAvailableToMove => true;

    public bool IsAvailableToAttack => false;

    private static IEnemyTargetProvider? Targets => EnemiesRegistry.EnemyServicesProvider?.TargetProvider;

    public override void Initialize()
    {
        base.Initialize();
        _clockView = View as AnalogClockView;
        Thrown += _ => StartWork();
        this.WhenTaken(StopWork);
        _enemiesTrigger.Enabled = false;
        _enemiesTrigger.Triggered += OnTriggered;
    }

    // Monsters must not go on hunting a clock that has left the level.
    protected override void OnRemove()
    {
        base.OnRemove();
        StopWork();
    }

    private void StartWork()
    {
        Targets?.CurrentTarget = this;
        // The trigger stays off in flight, so an enemy that the clock merely flies past does not
        // stop it.
        _landing = Schedule.When(() => !IsThrowing, () => _enemiesTrigger.Enabled = true, this);
        _timer = Schedule.After(_workTime, StopWork, this);
    }

    private void OnTriggered(Collider other)
    {
        // Humans who are not enemies may walk by without stopping the clock.
        if (other.TryGet(out HumanBounds? bounds) && bounds.Owner.Get<IHumanoidEnemy>() is not null)
            StopWork();
    }

    private void StopWork()
    {
        // A timer left running would cut short the next throw, and a landing watch left over could
        // enable the trigger after the stop.
        _timer?.Dispose();
        _landing?.Dispose();
        // Something else, such as a clock thrown later, may be the target by now and must stay so.
        if (Targets is { } targets && targets.CurrentTarget == this)
            targets.CurrentTarget = targets.DefaultTarget;

        _enemiesTrigger.Enabled = false;
        _clockView?.StopWork();
    }
}
