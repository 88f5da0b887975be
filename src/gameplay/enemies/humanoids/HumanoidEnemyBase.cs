/*
 * Ties a ragdoll Human to an enemy state machine. Initialize prepares the human, assigns the
 * default target, adds the states that the subclass creates and then listens to the human and its
 * health. From there Human.StateChanged drives Activate and Deactivate, so a fall exits the
 * current state and standing up enters the first one again. Death also goes through Deactivate,
 * and Activate refuses a dead monster.
 */
namespace Enemies;

/// <summary>A monster on a ragdoll: it stops when it falls, starts afresh when it stands up, and bites.</summary>
public abstract class HumanoidEnemyBase : EnemyBase, IHumanoidEnemy
{
    [Authored] private Human _human = null!;
    [Authored] private EnemyMoveAgent _moveController = null!;
    [Authored] private HeadCatcher _headCatcher = null!;
    [Authored] private EnemyBiteDamageCreator _biteDamageCreator = null!;
    [Authored] private SceneObject _eyesLight = null!;
    [Authored] private SoundEntry _onActiveFirstSound = null!;
    [Authored] private SoundEntry _onStunSound = null!;
    [Authored] private SoundEntry _onDeadSound = null!;
    [Authored] private SoundEntry _onAttackTargetSound = null!;
    [Authored] private SoundEntry _onChangeTargetSound = null!;

    private EnemyStateMachine _stateMachine = null!;

    public Human Human => _human;

    public override Vector2 Position => _human.Root.Position;

    public override Health Health => _human.Health;

    public EnemyStateMachine StateMachine => _stateMachine;

    internal EnemyMoveAgent MoveAgent => _moveController;

    internal HeadCatcher HeadCatcher => _headCatcher;

    internal EnemyBiteDamageCreator BiteDamageCreator => _biteDamageCreator;

    internal SoundEntry AttackSound => _onAttackTargetSound;

    internal SoundEntry ChaseSound => _onChangeTargetSound;

    protected SceneObject EyesLight => _eyesLight;

    public override void Activate()
    {
        // One that is lying down must not hunt yet; standing up will bring it here again.
        if (IsActive || Health.IsDead || !_human.IsActive)
            return;

        IsActive = true;
        // The monster starts from its first state at each activation; the state it was in before a
        // fall is not resumed.
        EnterFirstState();
    }

    public override void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        // The state is exited but no other takes its place here; the next Activate chooses one
        // through EnterFirstState.
        _stateMachine.CurrentState?.Exit();
    }

    protected abstract IEnumerable<IEnemyState> CreateAllStates();

    protected abstract void EnterFirstState();

    /// <summary>
    /// When called from EnterFirstState, this plays the sound at each activation, so it is heard
    /// again whenever the monster gets up from a fall.
    /// </summary>
    protected void WakeInto<TState>() where TState : IEnemyState
    {
        _stateMachine.ChanngeState<TState>();
        _onActiveFirstSound.Play();
    }

    protected override void Initialize()
    {
        _human.Initialize();
        // The state machine does not exist yet at this point. An OnTargetChanged that runs during
        // this call must not touch it; EnemyController keeps to this by checking IsActive.
        AssignTarget(Services.TargetProvider.DefaultTarget);
        _stateMachine = new EnemyStateMachine(this).DisposeWith(this);
        foreach (var state in CreateAllStates())
            _stateMachine.Add(state);

        // The handlers are attached once the machine holds its states, because StateChanged can
        // lead to Activate, which enters one of them at once.
        _human.StateChanged += OnHumanStateChanged;
        _human.Stunned += () => _onStunSound.Play();
        Health.Dead += OnDead;
    }

    protected override void ApplyNumber(int number) => _human.View.Order = DrawingOrderOf(number);

    protected virtual void OnDead()
    {
        _onDeadSound.Play();
        _eyesLight.IsActive = false;
        // The running state is exited before the death is announced, so its cleanup is done by the
        // time listeners react.
        Deactivate();
        RiseDeadEvent();

        // Corpses are drawn behind the living.
        Number = -Number;
    }

    /// <summary>The share of its full health that the monster has lost since it had this much.</summary>
    protected float HealthLostSince(float amount) => (amount - Health.Amount) / Health.MaxValue;

    /// <summary>
    /// Looks up the parts on the monster itself, except for the bite damage creator, which is
    /// searched for among its children. The eyes and the sounds are not filled in here and have to
    /// be assigned by hand.
    /// </summary>
    protected override void OnContentReset()
    {
        base.OnContentReset();
        _human = Get<Human>()!;
        _moveController = Get<EnemyMoveAgent>()!;
        _headCatcher = Get<HeadCatcher>()!;
        _biteDamageCreator = GetInChildren<EnemyBiteDamageCreator>()!;
    }

    private void OnHumanStateChanged(bool isActive)
    {
        if (isActive)
            Activate();
        else
            Deactivate();
    }
}
