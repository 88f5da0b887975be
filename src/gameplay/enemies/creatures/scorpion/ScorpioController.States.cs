/*
 * Defines states for the scorpion's state machine. RandomMoving wanders and watches for a player,
 * MoveToTarget leads to AttackTarget on arrival, and RunAway leads to ReviveMummy. The hopping
 * states share one pattern: they listen to MoveEnded between enter and exit and choose the next
 * hop or state in OnMoveEnded. An attack that runs out of tries only clears the target and names
 * no next state.
 */
namespace Enemies;

public sealed partial class ScorpioController
{
    /// <summary>A state that hops somewhere and acts on getting there.</summary>
    public abstract class HoppingState : EnemyStateBase<ScorpioController>
    {
        protected JumpMover Mover => Enemy.Mover;

        protected override void OnInitialize() => EnterDelay = 0.1f;

        protected override void OnEnter() => Mover.MoveEnded += OnMoveEnded;

        protected override void OnExit() => Mover.MoveEnded -= OnMoveEnded;

        protected abstract void OnMoveEnded();
    }

    public sealed class RandomMoving : HoppingState
    {
        protected override void OnEnter()
        {
            // Subscribes before the hop starts, so that its end cannot be missed.
            base.OnEnter();
            // With a last attack at 10 s, the trigger comes on only once 13.5 s has passed; until
            // then the player goes unnoticed.
            When(() => Enemy._lastAttackTime < Time.Now - AttackTarget.AttackDelay,
                () => Enemy._targetTrigger.Enabled = true);
            Enemy.MoveToRandomTarget();
        }

        protected override void OnMoveEnded() => Enemy.MoveToRandomTarget();

        protected override void OnExit()
        {
            Enemy._targetTrigger.Enabled = false;
            base.OnExit();
            Mover.StopMove();
        }
    }

    public sealed class MoveToTarget : HoppingState
    {
        protected override void OnEnter()
        {
            base.OnEnter();
            // Keeps the current kind of leap; AttackTarget clears UseBigJump on leaving.
            Enemy.HopTo(Enemy.Target!.Transform, Mover.UseBigJump);
        }

        protected override void OnMoveEnded() => Enemy.StateMachine.ChanngeState<AttackTarget>();
    }

    /// <summary>Pounces until it has bitten or has missed three times.</summary>
    public sealed class AttackTarget : HoppingState
    {
        /// <summary>Seconds after a bite in which the scorpion does not notice the player.</summary>
        public const float AttackDelay = 3.5f;

        private readonly int _maxAttackTries = 3;

        private int _attackTries;

        protected override void OnEnter()
        {
            base.OnEnter();
            _attackTries = 0;
            Attack();
        }

        protected override void OnMoveEnded()
        {
            // The first try is made on entering, so arrivals one and two start tries two and
            // three, and the third arrival drops the target.
            if (_attackTries < _maxAttackTries)
                Attack();
            else
                Enemy.AssignTarget(null);
        }

        protected override void OnExit()
        {
            // Disarms the bite, since contact outside an attack must not count, and restores plain
            // hops for the other states.
            Enemy.DamageTrigger.Enabled = false;
            Mover.UseBigJump = false;
            base.OnExit();
            Mover.StopMove();
        }

        private void Attack()
        {
            _attackTries++;
            Enemy.HopTo(Enemy.Target!.Transform, pounce: true);
            Enemy.DamageTrigger.Enabled = true;
        }
    }

    /// <summary>Flees to the end of its space farthest from the player; outside any space it stays put.</summary>
    public sealed class RunAway : HoppingState
    {
        protected override void OnEnter()
        {
            base.OnEnter();
            var here = Mover.Position;
            // Without a space the goal is the present spot, within the mover's threshold, so
            // MoveEnded follows at the next tick and reviving starts there.
            var far = LevelNavigation.GetSpace(here)?.GetFarhestPointFrom(Enemy.PlayerPosition) ?? here;
            Enemy.HopTo(Enemy.TargetProvider.AssignPosition(here with { X = far.X }), pounce: false);
        }

        protected override void OnMoveEnded() => Enemy.StateMachine.ChanngeState<ReviveMummy>();
    }

    public sealed class ReviveMummy : EnemyStateBase<ScorpioController>
    {
        private const float ReviveTime = 12;

        protected override void OnEnter()
        {
            TimersAndActions.Add(Enemy._scorpioView.ShowReviveProcess());
            // The mummy is spawned only after 12 seconds in this state; the view shows the process
            // meanwhile.
            After(ReviveTime, Revive);
        }

        private void Revive()
        {
            Enemy._scorpioView.OnMummyRevive();
            Enemy.Services.UniversalSpawner.Spawn(Enemy._mummyPrefab, Enemy._spawnPoint);
            Enemy.OnMummyCreated();
        }
    }
}
