namespace Enemies;

/// <summary>The vampire: a bat that throws crates, and a gentleman who lands behind you and guards the exit.</summary>
public sealed partial class VampireController : SwattingEnemyBase
{
    // While the bat flies, the ragdoll waits out of sight below the level.
    private const float ParkingHeight = -10;
    private const float FloorSearchDepth = 2;

    private static readonly Vector2 StandingRoom = new(0.5f, 1.9f);

    [Authored] private BatVampireController _bat = null!;
    [Authored] private TriggerEnterEventor2D _boxesDetector = null!;
    [Authored] private LayerMask _floorMask;
    [Authored] private VisualEffect _formChangeVFX = null!;
    [Authored] private SoundEntry _changeFormToHumanSound = null!;
    [Authored] private SoundEntry _changeFormToBatSound = null!;

    /// <summary>How far above the player the bat hovers to throw a crate.</summary>
    [Authored] private FloatMinMax _throwHeight = new(3, 4.8f);

    private Form _currentForm;
    private float _lastHealthAmount;

    public enum Form { Bat, Human }

    public Form CurrentForm => _currentForm;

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

            // The bat passes through floors, but a ragdoll that appeared in one would hang there.
            Human.SetPosition(ClearPlace.Near(position, StandingRoom, _floorMask));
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
        _currentForm = to;
    }

    /// <summary>Whether there is a floor to stand on at the target's height, where the bat would be.</summary>
    public bool HasFloor(Vector2 targetPosition, Vector2 batPosition) =>
        Probe.Ray(new Vector2(batPosition.X, targetPosition.Y), -Vector2.UnitY, FloorSearchDepth).Any(_floorMask);

    protected override IEnumerable<IEnemyState> CreateAllStates() =>
    [
        new RandomFlight(), new CatchBoxAndThrow(_throwHeight), new MoveToTargetBack(), new OnStandUp(),
        new MoveToTarget(), new AttackTarget(), new WatchingExit(),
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
            StateMachine.ChanngeState<RandomFlight>();
        else
            WakeInto<OnStandUp>();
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
        private readonly float _maxHealthLose = 0.25f;

        protected override void PreEnter()
        {
            if (Enemy.HasPlayerExitKey)
                ChangeTo<WatchingExit>();
            else if (Enemy.HealthLostSince(Enemy._lastHealthAmount) > _maxHealthLose)
                ChangeTo<RandomFlight>();
            else
                ChangeTo<MoveToTarget>();
        }
    }

    /// <summary>Walks like a zombie, but takes off again rather than follow a target that gets away.</summary>
    public sealed class MoveToTarget : SwattingWalkState<VampireController, AttackTarget>
    {
        private const float MaxHeightDifference = 2;

        private readonly float _maxTargetDistance = 5.5f;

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
            return Math.Abs(offset.Y) > MaxHeightDifference || offset.Length() > _maxTargetDistance;
        }
    }

    public sealed class AttackTarget : BiteState<VampireController, MoveToTarget>;
}
