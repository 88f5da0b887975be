/*
 * Carries out the clown's single dynamite throw. OnEnter puts the stick in its hand and walks into
 * range, Throw waits until the target can be attacked, and Finish brings the shotgun back. Finish
 * also sets _isDone here and _isDynamiteThrown on the clown, which close this path. If the clown
 * falls before that, both stay unset and a later entry goes on with the same stick.
 */
namespace Enemies;

public sealed partial class ClownController
{
    /// <summary>Swaps the shotgun for the clown's only stick of dynamite, gets in range and throws it.</summary>
    public sealed class ThrowDynamite : HumanoidState<ClownController>
    {
        private SimplePickableItem _dynamitePrefab = null!;
        private SimplePickableItem? _dynamite;
        private bool _isDone;

        protected override void OnInitialize()
        {
            base.OnInitialize();
            _dynamitePrefab = Enemy._tntPrefab;
        }

        protected override void PreEnter()
        {
            if (_isDone)
                ChangeTo<MoveToTarget>();
        }

        protected override void OnEnter()
        {
            // PreEnter has already asked for another state in this case; the check keeps a second
            // throw from starting should OnEnter still run.
            if (_isDone)
                return;

            _dynamite ??= CreateDynamite();
            // A stick left from an interrupted entry may be gone or no longer available. The throw
            // then counts as done, and no new stick is made.
            if (!_dynamite.Exists() || !_dynamite.IsAvailable)
            {
                Finish();
                return;
            }

            Enemy._shotgun.Deactivate();
            Human.Hands.TakeItem(_dynamite);
            Agent.StopDistance = RangeAttackDistance;
            Agent.Target = Target.Transform;
            Agent.MoveCompleted += ThrowOrApproach;
            // Called directly as well, because a target that is already in range needs no walk
            // whose end could be reported.
            ThrowOrApproach();
        }

        protected override void OnExit()
        {
            Enemy.AttackSound.Stop();
            Agent.MoveCompleted -= ThrowOrApproach;
            Agent.StopMove();
        }

        private SimplePickableItem CreateDynamite()
        {
            var dynamite = _dynamitePrefab.Instantiate(Human.Hands.Left.Hand.Rigidbody.Position);
            dynamite.Initialize();

            // The gun is back in the hand the moment the stick leaves it, and would knock it out of the air.
            foreach (var collider in dynamite.PhysicsBody.Colliders)
                Enemy._shotgun.PhysicsBody.Colliders.Foreach(part => part.Ignore(collider, true));
            return dynamite;
        }

        private void ThrowOrApproach()
        {
            if (Agent.IsTargetReached)
                Throw();
            else
                When(() => Target.IsAvailableToMove, () => WalkOrArrive(Throw));
        }

        private void Throw()
        {
            Enemy.AttackSound.Play();
            // The target may be out of reach for an attack on arrival, so the stick stays in the
            // hand until that changes.
            When(() => Target.IsAvailableToAttack, () =>
            {
                Human.Hands.ThrowItem(Target.Transform.Position);

                // A stick that was knocked out of the hand will never be thrown.
                When(() => _dynamite!.IsThrowing || !Human.Hands.HasItem, Finish);
            });
        }

        private void Finish()
        {
            _isDone = true;
            // Set before the change to OnStandUp, which reads it; otherwise the same loss of
            // health would lead straight back here.
            Enemy._isDynamiteThrown = true;
            Enemy.DrawShotgun();
            // A fallen clown must not enter a new state. Standing up activates it again, and that
            // starts with OnStandUp.
            if (Human.IsActive)
                ChangeTo<OnStandUp>();
        }
    }
}
