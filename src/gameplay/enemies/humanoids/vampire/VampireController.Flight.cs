namespace Enemies;

public sealed partial class VampireController
{
    /// <summary>A state spent on the wing.</summary>
    public abstract class FlightState : HumanoidState<VampireController>
    {
        protected BatVampireController Bat => Enemy._bat;

        /// <summary>A flight that is blocked ends where it is, as if it had arrived.</summary>
        protected void FlyTo(Vector2 point, Action then)
        {
            Bat.SetMoveState(true);
            While(() => CanFlyOn(point), () => Bat.Move(point), then);
        }

        protected bool CanFlyOn(Vector2 point) => !Bat.IsAtPosition(point) && Bat.CanMoveTo(point);
    }

    /// <summary>Flits about above the player for a while, on the lookout for a crate.</summary>
    public sealed class RandomFlight : FlightState
    {
        private readonly FloatMinMax _flyTime = new(5, 15);
        private readonly FloatMinMax _hightOffset = new(1, 3.5f);
        private readonly FloatMinMax _horizontalOffset = new(-8, 8);
        private readonly FloatMinMax _boxDetectionDelay = new(2, 9);

        private TriggerEnterEventor2D _boxTrigger = null!;
        private Vector2 _point;

        protected override void OnInitialize()
        {
            base.OnInitialize();
            EnterDelay = 0.1f;
            _boxTrigger = Enemy._boxesDetector;
            _boxTrigger.Enabled = false;
            _boxTrigger.Triggered += OnSensed;
        }

        protected override void OnEnter()
        {
            Enemy.ChangeForm(Form.Bat);
            After(_boxDetectionDelay.Randomize(), () => _boxTrigger.Enabled = true);
            After(_flyTime.Randomize(), ChangeTo<MoveToTargetBack>);
            Bat.SetMoveState(true);
            PickPoint();
            While(() => !Enemy.HasPlayerExitKey, Flit, ChangeTo<WatchingExit>);
        }

        protected override void OnExit() => _boxTrigger.Enabled = false;

        private void Flit()
        {
            if (CanFlyOn(_point))
                Bat.Move(_point);
            else
                PickPoint();
        }

        private void PickPoint() =>
            _point = Target.Transform.Position + new Vector2(_horizontalOffset.Randomize(), _hightOffset.Randomize());

        private void OnSensed(Collider collider)
        {
            // Several crates can be reported in one step, and the first has already ended this state.
            if (!_boxTrigger.Enabled || collider.Body?.Get<ILootContainer>() is not { IsDestroyed: false } container)
                return;

            Bat.AssingBoxToGrab(container);
            ChangeTo<CatchBoxAndThrow>();
        }
    }

    /// <summary>Comes down behind the player's back or, if there is no room there, in front.</summary>
    public sealed class MoveToTargetBack : FlightState
    {
        private readonly float _horizontalOffset = 4;

        protected override void OnEnter()
        {
            var target = Target.Transform.Position;
            var back = Vector2.UnitX * (Target.LookDirection == LookDirection.Left ? 1 : -1) * _horizontalOffset;
            var hasRoomBehind = Enemy.HasFloor(target, target + back) && Bat.CanReachPosition(target + back);
            FlyTo(hasRoomBehind ? target + back : target - back, Land);
        }

        private void Land()
        {
            Enemy._lastHealthAmount = Enemy.Health.Amount;
            Bat.SetMoveState(false);
            ChangeTo<OnStandUp>();
        }
    }
}
