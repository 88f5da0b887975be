/*
 * Decides from the target's distance how close the clown walks and which attack follows. OnEnter
 * makes that choice once, and Approach re-enters the state when it no longer holds. Every arrival
 * ends in BeginAttack, which measures the distance again before it picks MeleeAttack or
 * AimAndShoot.
 */
namespace Enemies;

public sealed partial class ClownController
{
    /// <summary>Walks to within shooting range of a distant target, and right up to a near one.</summary>
    public sealed class MoveToTarget : HumanoidState<ClownController>
    {
        protected override void OnEnter()
        {
            Enemy.ChaseSound.Play();
            Agent.Target = Target.Transform;
            Agent.MoveCompleted += BeginAttack;

            var isNearby = Enemy.IsTargetNearby;
            // A target 2 away is nearby, so the clown closes in to 1.3 and puts the gun away; for
            // one 12 away it stops at 10. This must be set before IsTargetReached is read below.
            Agent.StopDistance = isNearby ? MeleeAttackDistance : RangeAttackDistance;
            if (isNearby && ReferenceEquals(Human.Hands.Target, Enemy._shotgun))
            {
                Human.Hands.DropItem();
                Enemy._shotgun.Deactivate();
            }

            if (Agent.IsTargetReached)
                BeginAttack();
            else
                When(() => Target.IsAvailableToMove, () => Approach(isNearby));
        }

        protected override void OnExit()
        {
            // Without this, the next entry would attach the handler a second time, and walks made
            // by other states would start an attack.
            Agent.MoveCompleted -= BeginAttack;
            Agent.StopMove();
        }

        private void Approach(bool isNearby)
        {
            When(() => Enemy.IsTargetNearby != isNearby, ChangeTo<MoveToTarget>);
            WalkOrArrive(BeginAttack);
        }

        private void BeginAttack()
        {
            if (Enemy.IsTargetNearby)
                ChangeTo<MeleeAttack>();
            else
                ChangeTo<AimAndShoot>();
        }
    }
}
