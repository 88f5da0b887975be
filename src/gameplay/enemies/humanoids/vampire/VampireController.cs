namespace Enemies;

/// <summary>The vampire: a bat that throws crates, and a gentleman who lands behind you and guards the exit.</summary>
public sealed partial class VampireController : SwattingEnemyBase
{
    // While the bat flies, the ragdoll waits out of sight below the level.
    private const float ParkingHeight = -10;
    private const float FloorSearchDepth = 2;

    [Authored] private BatVampireController _bat = null!;
    [Authored] private TriggerEnterEventor2D _boxesDetector = null!;
    [Authored] private LayerMask _floorMask;
    [Authored] private VisualEffect _formChangeVFX = null!;
    [Authored] private SoundEntry _changeFormToHumanSound = null!;
    [Authored] private SoundEntry _changeFormToBatSound = null!;

    private float _lastHealthAmount;

    public enum Form { Bat, Human }

    public Form CurrentForm { get; private set; }

    public override Vector2 Position => CurrentForm == Form.Bat ? _bat.Root.Position : base.Position;

    private bool HasPlayerExitKey => Services.GameInfo.HasPlayerExitKey;

    public void ChangeForm(Form to)
    {
        if (to == CurrentForm)
            return;

        var position = Position;
        if (to == Form.Human)
        {
            _changeFormToHumanSound.Play();
            Human.SetPosition(position);
            Human.SetPhysicsBodyType(BodyType.Dynamic);
            _bat.Hide();
        }
        else
        {
            _changeFormToBatSound.Play();
            _bat.Root.Position = position;
            _bat.Show();
            ParkHuman();
        }

        _formChangeVFX.Transform.Position = position;
        _formChangeVFX.Play();
        CurrentForm = to;
    }

    /// <summary>Whether there is a floor to stand on at the target's height, where the bat would be.</summary>
    public bool HasFloor(Vector2 targetPosition, Vector2 batPosition) =>
        Probe.Ray(new Vector2(batPosition.X, targetPosition.Y), -Vector2.UnitY, FloorSearchDepth).Any(_floorMask);

    protected override IEnumerable<IEnemyState> CreateAllStates() =>
    [
        new RandomFlight(), new CatchBoxAndThrow(), new MoveToTargetBack(), new OnStandUp(), new MoveToTarget(),
        new AttackTarget(), new WatchingExit(),
    ];

    protected override void Initialize()
    {
        base.Initialize();
        _bat.Initialize(Health, Services.Map);
        _lastHealthAmount = Health.Amount;
        ParkHuman();
    }

    protected override void EnterFirstState()
    {
        if (CurrentForm == Form.Bat)
        {
            StateMachine.ChanngeState<RandomFlight>();
            return;
        }

        StateMachine.ChanngeState<OnStandUp>();
        ActivationSound.Play();
    }

    protected override void ApplyNumber(int number)
    {
        base.ApplyNumber(number);
        _bat.View.Order = DrawingOrderOf(number);
    }

    protected override void OnDead()
    {
        base.OnDead();
        _bat.Dead();
    }

    private void ParkHuman()
    {
        Human.SetPhysicsBodyType(BodyType.Kinematic);
        Human.Root.Position = Human.Root.Position with { Y = ParkingHeight };
    }

    public sealed class OnStandUp : HumanoidState<VampireController>
    {
        private const float MaxHealthLose = 0.25f;

        protected override void PreEnter()
        {
            if (Enemy.HasPlayerExitKey)
                ChangeTo<WatchingExit>();
            else if (Enemy.HealthLostSince(Enemy._lastHealthAmount) > MaxHealthLose)
                ChangeTo<RandomFlight>();
            else
                ChangeTo<MoveToTarget>();
        }
    }

    /// <summary>Walks like a zombie, but takes off again rather than follow a target that gets away.</summary>
    public sealed class MoveToTarget : SwattingWalkState<VampireController, AttackTarget>
    {
        private const float MaxTargetDistance = 5.5f;
        private const float MaxHeightDifference = 2;

        protected override void OnEnter()
        {
            Enemy.ChangeForm(Form.Human);
            base.OnEnter();
        }

        protected override void OnWalkingBegan()
        {
            base.OnWalkingBegan();
            When(IsTargetFar, ChangeTo<RandomFlight>);
        }

        private bool IsTargetFar()
        {
            var offset = Target.Transform.Position - Human.Root.Position;
            return Math.Abs(offset.Y) > MaxHeightDifference || offset.Length() > MaxTargetDistance;
        }
    }

    public sealed class AttackTarget : BiteState<VampireController, MoveToTarget>;
}
