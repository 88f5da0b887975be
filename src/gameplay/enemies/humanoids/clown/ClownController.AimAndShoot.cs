/*
 * Keeps the crosshair on the target until the aiming time is up, then fires and returns to
 * MoveToTarget. OnEnter arms the clown and sets up the conditions, Aim follows the target and
 * counts down, and Shoot ends the state. A target that comes too close ends it without a shot.
 */
namespace Enemies;

public sealed partial class ClownController
{
    /// <summary>Keeps the crosshair on the target for a few seconds, and fires.</summary>
    public sealed class AimAndShoot : HumanoidState<ClownController>
    {
        private const float TurnInterval = 0.2f;

        private readonly FloatMinMax _aimTime = new(3, 5.5f);
        private readonly float _yOffset = 0.4f;

        private float _timeLeft;

        private Transform Crosshair => Enemy._aim.Transform;

        protected override void OnEnter()
        {
            Enemy.AttackSound.Play();
            if (!Human.Hands.HasItem)
                Enemy.DrawShotgun();

            Human.Hands.Left.Mover.Target = Crosshair;
            Agent.StopDistance = RangeAttackDistance;
            // The clown turns only every 0.2 seconds, whereas the crosshair moves each time Aim
            // runs.
            TimersAndActions.Add(
                Streams.Interval(TurnInterval).Subscribe(_ => Agent.SetLookDirection(Crosshair.Position)));

            _timeLeft = _aimTime.Randomize();
            // A target that cannot be attacked prolongs the aiming: _timeLeft runs below zero, and
            // the shot follows once the target is available.
            While(() => _timeLeft > 0 || !Target.IsAvailableToAttack, Aim, Shoot);
            When(() => Agent.GetDistance() < MinShootDistance, ChangeTo<MoveToTarget>);
        }

        protected override void OnExit()
        {
            Enemy.AttackSound.Stop();
            Human.Hands.ResetMoveTarget();
            // Leaving for another state keeps the hands in use; they are let go only when the
            // clown has fallen or died.
            if (!Human.IsActive)
                Human.Hands.Deactivate();
        }

        private void Aim()
        {
            Crosshair.Position = Target.Transform.Position + new Vector2(0, _yOffset);
            _timeLeft -= Time.Delta;
        }

        private void Shoot()
        {
            Human.Shoot();
            ChangeTo<MoveToTarget>();
        }
    }
}
