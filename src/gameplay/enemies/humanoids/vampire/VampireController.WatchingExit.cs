/*
 * Brings the vampire to the exit, on foot if it is within range and otherwise as a bat, then keeps
 * it there in human form, turning now and then. Both ways end in Watch. A target that comes within
 * range of the walking or waiting vampire switches it to MoveToTarget; without the exit key the
 * state leaves at once for OnStandUp.
 */
namespace Enemies;

public sealed partial class VampireController
{
    /// <summary>Gets to the exit ahead of a player who has the key, and waits there.</summary>
    public sealed class WatchingExit : FlightState
    {
        private const float MaxRange = 5;

        private readonly FloatMinMax _positionOffset = new(-1.5f, 1.5f);
        private readonly FloatMinMax _turnTime = new(1.5f, 3);

        private IDisposable? _checkTargetDistance;
        private float _timeToTurn;

        private Transform ExitPoint => Enemy.Services.Map.Exit.FocusPoint;

        protected override void OnEnter()
        {
            Agent.MoveCompleted += Watch;
            if (!Enemy.HasPlayerExitKey)
                ChangeTo<OnStandUp>();
            else if (IsInRange(ExitPoint))
                WalkToExit();
            else
                FlyToExit();
        }

        protected override void OnExit()
        {
            // Unsubscribes first, because StopMove raises MoveCompleted and would otherwise call
            // Watch in a state that is being left.
            Agent.MoveCompleted -= Watch;
            Agent.StopMove();
        }

        private bool IsInRange(Transform place) => Vector2.Distance(place.Position, Enemy.Position) <= MaxRange;

        private void FlyToExit()
        {
            Enemy.ChangeForm(Form.Bat);
            Bat.SetMoveState(true);
            // Picked once per flight, so the goal stays put between frames; an exit at x = 10
            // gives a point from 8.5 to 11.5.
            var point = ExitPoint.Position + new Vector2(_positionOffset.Randomize(), 0);
            While(() => !Bat.IsAtPosition(point), () => Bat.Move(point), Watch);
        }

        private void WalkToExit()
        {
            Enemy.ChangeForm(Form.Human);
            Agent.Target = ExitPoint;
            _checkTargetDistance = Executable.WaitForTrue(() => IsInRange(Target.Transform), ChangeTo<MoveToTarget>);
            TimersAndActions.Add(_checkTargetDistance);
            WalkOrArrive(Watch);
        }

        private void Watch()
        {
            // The loop below does the same range check itself; after a flight there may be nothing
            // to dispose.
            _checkTargetDistance?.Dispose();
            Enemy.ChangeForm(Form.Human);
            _timeToTurn = _turnTime.Randomize();
            While(() => !IsInRange(Target.Transform), LookAround, ChangeTo<MoveToTarget>);
        }

        private void LookAround()
        {
            _timeToTurn -= Time.Delta;
            if (_timeToTurn > 0)
                return;

            _timeToTurn = _turnTime.Randomize();
            if (Human.CurrentLookDirection == LookDirection.Left)
                Human.LookToRight();
            else
                Human.LookToLeft();
        }
    }
}
