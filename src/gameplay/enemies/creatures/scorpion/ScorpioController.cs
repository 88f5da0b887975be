/*
 * Runs one scorpion through a state machine that Initialize builds and Activate starts. Target
 * changes reported by the base class arrive in Pursue, which picks between wandering and chasing.
 * The mummy drives the other path: OnMummyDead marks the scorpion as the last one and sends it
 * fleeing, whereas OnMummyCreated takes it out of play. OnMummyCreated and OnDead both dispose the
 * state machine, so no state may be asked for after them.
 */
namespace Enemies;

/// <summary>The scorpion: it pounces at the player and, as its mummy's last one, flees to revive the mummy.</summary>
public sealed partial class ScorpioController : SmallEnemyBase, IDamageable
{
    [Authored] private SmallCreature _scorpio = null!;
    [Authored] private TriggerEnterEventor2D _targetTrigger = null!;
    [Authored] private EnemyBase _mummyPrefab = null!;

    private ScorpioView _scorpioView = null!;
    private ISpawnPoint _spawnPoint = null!;
    private EnemyStateMachine _stateMachine = null!;
    private float _lastAttackTime;
    private bool _isLast;
    /// <summary>
    /// Once OnMummyCreated clears this, Activate returns early and does not ask the disposed state
    /// machine for a state.
    /// </summary>
    private bool _isAvailable = true;

    public override SmallCreature Creature => _scorpio;

    public EnemyStateMachine StateMachine => _stateMachine;

    private Vector2 PlayerPosition => Services.TargetProvider.DefaultTarget.Transform.Position;

    public override void Activate()
    {
        if (IsActive || Health.IsDead || !_isAvailable)
            return;

        IsActive = true;
        // _isLast survives a deactivation, so a last scorpion that is activated again goes back to
        // fleeing instead of wandering.
        _stateMachine.ChanngeState(_isLast ? typeof(RunAway) : typeof(RandomMoving));
    }

    public override void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        _stateMachine.CurrentState?.Exit();
    }

    public IDamageResult ApplyDamage(IDamage damage) => _scorpio.ApplyDamage(damage);

    public IDisposable Subscribe(Observer<IDamageResult> observer) => _scorpio.Subscribe(observer);

    public float GetDistanceByTarget() => Vector2.Distance(Position, PlayerPosition);

    /// <summary>Makes this the last scorpion.</summary>
    public void OnMummyDead()
    {
        // There is no check of IsActive here, so the flight begins even for an inactive scorpion.
        // The flag makes a later Activate choose RunAway as well.
        _isLast = true;
        _stateMachine.ChanngeState<RunAway>();
    }

    public void OnMummyCreated()
    {
        _isAvailable = false;
        _scorpio.Body.Enabled = false;
        _scorpioView.Hide();
        _stateMachine.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _scorpioView = (ScorpioView)_scorpio.View;
        _spawnPoint = new SimpleSpawnPoint(_scorpio.Root);
        _targetTrigger.Enabled = false;
        _targetTrigger.Triggered += OnDetected;

        _stateMachine = new EnemyStateMachine(this).DisposeWith(this);
        IEnemyState[] states =
            [new RandomMoving(), new MoveToTarget(), new AttackTarget(), new RunAway(), new ReviveMummy()];
        foreach (var state in states)
            _stateMachine.Add(state);
    }

    protected override void OnTargetChanged(IEnemyTarget? newTarget, IEnemyTarget? oldTarget) => Pursue(newTarget);

    protected override void ReAssignOldTarget(IEnemyTarget? oldTarget) => Pursue(oldTarget);

    protected override void OnBit() => _lastAttackTime = Time.Now;

    protected override void OnDead()
    {
        // One that was chosen during a freeze flees without being active, and must not revive anybody once dead.
        _stateMachine.Dispose();
        Mover.StopMove();
        base.OnDead();
    }

    /// <summary>
    /// Both target callbacks end here: a null target means there is nothing to chase, so the
    /// scorpion wanders.
    /// </summary>
    private void Pursue(IEnemyTarget? target) =>
        _stateMachine.ChanngeState(target is null ? typeof(RandomMoving) : typeof(MoveToTarget));
}
