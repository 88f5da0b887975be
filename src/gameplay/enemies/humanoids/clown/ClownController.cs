/*
 * Equips the clown with its shotgun and holds the distances and flags that its states share.
 * OnStandUp is the junction: after a heavy loss of health it leads to ThrowDynamite, unless that
 * is already done, and otherwise to MoveToTarget. From there a near target leads to MeleeAttack
 * and a distant one to AimAndShoot. States that put the gun away rely on DrawShotgun to bring it
 * back.
 */
namespace Enemies;

/// <summary>The clown: it shoots from afar, bites up close, and throws dynamite once when badly hurt.</summary>
public sealed partial class ClownController : HumanoidEnemyBase
{
    private const float MeleeAttackDistance = 1.3f;
    private const float RangeAttackDistance = 10;
    private const float MinTargetDistance = 3;
    /// <summary>
    /// Slightly less than MinTargetDistance, so a target at 2.95 does not interrupt the aiming. One
    /// at 2.8 does, and MoveToTarget then finds it nearby and goes for the bite.
    /// </summary>
    private const float MinShootDistance = 2.9f;

    [Authored] private SimpleRangedWeapon _shotgun = null!;
    [Authored] private SimpleWeaponAim _aim = null!;
    [Authored] private SimplePickableItem _tntPrefab = null!;

    /// <summary>
    /// Taken once in Initialize and not moved by the states, so the loss adds up over the whole
    /// fight, unlike the mummy's.
    /// </summary>
    private float _lastHealthAmount;
    private bool _isDynamiteThrown;

    private bool IsTargetNearby => MoveAgent.GetDistance() < MinTargetDistance;

    protected override IEnumerable<IEnemyState> CreateAllStates() =>
        [new OnStandUp(), new MoveToTarget(), new AimAndShoot(), new MeleeAttack(), new ThrowDynamite()];

    protected override void Initialize()
    {
        base.Initialize();
        _lastHealthAmount = Health.Amount;
        _shotgun.Initialize();
        _shotgun.IsAvailable = false;
        _shotgun.AssignAim(_aim);
        Human.Hands.TakeItem(_shotgun);
    }

    protected override void EnterFirstState() => WakeInto<OnStandUp>();

    /// <summary>
    /// Undoes the Deactivate that MoveToTarget and ThrowDynamite apply to the gun, and does so
    /// before the hand takes it.
    /// </summary>
    private void DrawShotgun()
    {
        _shotgun.Activate();
        Human.Hands.TakeItem(_shotgun);
    }

    public sealed class OnStandUp : HumanoidState<ClownController>
    {
        private readonly float _maxHealthLose = 0.5f;

        protected override void PreEnter()
        {
            // With a maximum and a starting health of 100, being down to 45 is a loss of 0.55 and
            // calls for the dynamite; 60 is a loss of 0.4 and does not.
            if (!Enemy._isDynamiteThrown && Enemy.HealthLostSince(Enemy._lastHealthAmount) > _maxHealthLose)
                ChangeTo<ThrowDynamite>();
            else
                ChangeTo<MoveToTarget>();
        }
    }

    public sealed class MeleeAttack : BiteState<ClownController, MoveToTarget>
    {
        protected override void OnEnter()
        {
            Human.Hands.MoveForward();
            Agent.StopDistance = MeleeAttackDistance;
            base.OnEnter();
        }

        protected override void OnExit()
        {
            Enemy.AttackSound.Stop();

            // The default state stiffens the arms, which a fallen clown's must not be.
            if (Human.IsActive)
                Human.Hands.SetDefaultState();
            Agent.StopDistance = RangeAttackDistance;
            base.OnExit();
        }
    }
}
