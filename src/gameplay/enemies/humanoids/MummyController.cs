/*
 * Steers the mummy by how much health it has lost. OnStandUp measures the loss since
 * _lastHealthAmount and goes either to SpawnScorpio or to the chase; SpawnScorpio moves that mark
 * and returns to OnStandUp. The scorpions gathered in _scorpios matter again at death, when
 * ChooseLastScorpio sends the living one farthest from the player on its way.
 */
namespace Enemies;

/// <summary>The mummy: it summons scorpions as it gets hurt, and when it dies one of them brings it back.</summary>
public sealed class MummyController : HumanoidEnemyBase
{
    private readonly List<ScorpioController> _scorpios = [];

    [Authored] private ScorpioController _scorpioPrefab = null!;

    private float _lastHealthAmount;
    private ISpawnPoint _spawnPoint = null!;

    protected override IEnumerable<IEnemyState> CreateAllStates() =>
        [new OnStandUp(), new SpawnScorpio(), new MoveToTarget(), new AttackTarget()];

    protected override void Initialize()
    {
        base.Initialize();
        _spawnPoint = new SimpleSpawnPoint(Human.Root);
        // Read after base.Initialize, which initializes the human that the health belongs to.
        _lastHealthAmount = Health.Amount;
    }

    protected override void EnterFirstState() => WakeInto<OnStandUp>();

    protected override void OnDead()
    {
        base.OnDead();
        ChooseLastScorpio();
    }

    private void ChooseLastScorpio()
    {
        var last = _scorpios.Where(scorpio => scorpio.Health.IsAlive).MaxBy(scorpio => scorpio.GetDistanceByTarget());
        // MaxBy gives null when no scorpion is left alive, and then nobody is sent to revive the
        // mummy.
        if (last is null)
            return;

        // Should the chosen scorpion die as well, this method runs again and picks the farthest of
        // those still living.
        last.Health.Dead += ChooseLastScorpio;
        last.OnMummyDead();
    }

    public sealed class OnStandUp : HumanoidState<MummyController>
    {
        private readonly float _maxHealthLose = 0.2f;

        protected override void OnEnter()
        {
            // The loss is a share of full health, not of the mark. With a maximum of 100 and a
            // mark of 100, health of 75 gives 0.25 and summons a scorpion, while 85 gives 0.15 and
            // starts the chase.
            if (Enemy.HealthLostSince(Enemy._lastHealthAmount) > _maxHealthLose)
                ChangeTo<SpawnScorpio>();
            else
                ChangeTo<MoveToTarget>();
        }
    }

    public sealed class SpawnScorpio : HumanoidState<MummyController>
    {
        private const int MaxScorpionsCount = 3;

        protected override void OnEnter()
        {
            // Scorpions are not removed from the list when they die, so a mummy summons three in
            // all, not three at a time.
            if (Enemy._scorpios.Count < MaxScorpionsCount)
            {
                Enemy.AttackSound.Play();
                var scorpio = Enemy.Services.UniversalSpawner.Spawn(Enemy._scorpioPrefab, Enemy._spawnPoint);
                Enemy._scorpios.Add((ScorpioController)scorpio);
            }

            // The mark moves even when no scorpion was spawned. Otherwise OnStandUp would find the
            // same loss and send the mummy back here without end.
            Enemy._lastHealthAmount = Enemy.Health.Amount;
            ChangeTo<OnStandUp>();
        }
    }

    public sealed class MoveToTarget : WalkingState<MummyController, AttackTarget>;

    public sealed class AttackTarget : BiteState<MummyController, MoveToTarget>;
}
