/*
 * Runs a crate attack as a chain of callbacks: fly to the crate, grab it, carry it to one side of
 * the target, hover and throw. HasBox is tested again along the way, since the crate can be
 * destroyed in the meantime. A lost crate, a hard hit on it and a completed throw all end in
 * Finish, which picks the next flight at random.
 */
namespace Enemies;

public sealed partial class VampireController
{
    /// <summary>Fetches a crate, hovers with it beside the player and throws it.</summary>
    public sealed class CatchBoxAndThrow(FloatMinMax height) : FlightState
    {
        private const float HoverTime = 2;
        private const float DamageThatFreesTheBox = 10;

        private readonly float _yOffset = 0.2f;
        private readonly FloatMinMax _hightOffset = height;
        private readonly float _horizontalOffset = 4.5f;

        private ILootContainer? _container;

        private bool HasBox => _container.Exists() && !_container.IsDestroyed;

        protected override void OnEnter()
        {
            _container = Bat.LootContainer;
            if (HasBox)
                FlyTo(_container!.Body.Position + new Vector2(0, _yOffset), Grab);
            else
                Finish();
        }

        /// <summary>
        /// Forgets the crate, so that a later entry does not go after an old one.
        /// </summary>
        protected override void OnExit() => Bat.AssingBoxToGrab(null);

        private void Grab()
        {
            if (!HasBox || !Bat.TryGrapBox())
            {
                Finish();
                return;
            }

            // Leaving the state early, for whatever reason, must drop the crate. After a throw
            // this cleanup finds nothing on the hinge.
            TimersAndActions.Add(Disposable.Create(Bat.ReleaseContainer));
            if (_container!.Body.TryGet(out IDamageable? box))
                TimersAndActions.Add(box.Subscribe(OnBoxDamaged));

            // Taken once, so the crate is later thrown at where the target stood at the moment of
            // the grab, and a player who keeps moving can get away from it.
            var target = Target.Transform.Position;
            var position = target + new Vector2(_horizontalOffset, _hightOffset.Randomize());
            // For a target at X 10 the bat tries 14.5 first and falls back to 5.5 with a new
            // random height. The second point is not tested, since FlyTo ends a blocked flight
            // where it is.
            if (!Bat.CanReachPosition(position))
                position = target + new Vector2(-_horizontalOffset, _hightOffset.Randomize());
            FlyTo(position, () => HoverAndThrow(position, target));
        }

        private void HoverAndThrow(Vector2 position, Vector2 target)
        {
            // The bat keeps steering to its point while it waits, which brings it back if
            // something pushes it away.
            EveryFrame(() => Bat.Move(position));
            After(HoverTime, () =>
            {
                if (HasBox)
                    Bat.ThrowContainer(target);
                Finish();
            });
        }

        private void OnBoxDamaged(IDamageResult result)
        {
            // The damage of a single hit counts, not the sum of several: a hit of 12 frees the
            // crate, two hits of 6 do not.
            if (result.Total.Amount > DamageThatFreesTheBox)
                Finish();
        }

        private void Finish()
        {
            if (Chance.Value > 0.5f)
                ChangeTo<RandomFlight>();
            else
                ChangeTo<MoveToTargetBack>();
        }
    }
}
