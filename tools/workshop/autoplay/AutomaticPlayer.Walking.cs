/*
 * Turns a target point into steering and door taps, one short step per call. GoTo asks Wayfinder
 * for a plan and lets WalkTo set _steering, which Think clears before each decision and passes on
 * afterwards. At a passage it notes the space beyond in _floorBeyond, which StepThroughNetwork
 * later uses to pick the door to leave by.
 */
using Enemies;
using Engine;
using Engine.Input;

namespace Workshop;

// Getting about.
public sealed partial class AutomaticPlayer
{
    private const float DoorReach = 0.45f;
    private const float BrakingTime = 0.25f;

    private NavigationSpace? _floorBeyond;

    private enum Progress { Unreachable, OnTheWay, Arrived }

    private float? WayTo(Vector2 target) => Wayfinder.Plan(Here, target)?.Length;

    private bool IsOnMyFloor(Vector2 point) =>
        Math.Abs(point.Y - Here.Y) < SameFloor && Wayfinder.Plan(Here, point) is { FirstPassage: null };

    /// <summary>
    /// Things without a way are dropped first; if none is left the result is null.
    /// </summary>
    private T? Nearest<T>(IEnumerable<T> things, Func<T, Vector2> positionOf) where T : class =>
        things.Where(thing => WayTo(positionOf(thing)) is not null).MinBy(thing => WayTo(positionOf(thing)));

    private Progress GoTo(Vector2 target, float within)
    {
        if (Wayfinder.Plan(Here, target) is not { } plan)
            return Progress.Unreachable;
        if (plan.FirstPassage is not { } passage)
            return WalkTo(target.X, within) ? Progress.Arrived : Progress.OnTheWay;

        if (WalkTo(passage.Position.X, DoorReach) && IsOffered("Door"))
        {
            // Connected can't be null here, as Plan only follows links that have it.
            _floorBeyond = passage.Connected!.Space;
            Tap(Key.W, takes: passage is HatchSpaceLink ? 1.8f : 0.8f);
        }

        return Progress.OnTheWay;
    }

    /// <summary>Walks along the floor, letting go early enough to stop on the spot. True when there.</summary>
    private bool WalkTo(float x, float within)
    {
        var gap = x - Here.X;
        if (Math.Abs(gap) <= within)
            return true;

        // At speed 2 toward a target 0.6 away, coasting is 0.5; with within at 0.3, the 0.1 left
        // is under 0.15, so the key is let go.
        var coasting = Me.Spine.Root.Rigidbody.Velocity.X * Maths.Sign(gap) * BrakingTime;
        if (Math.Abs(gap) - coasting > within / 2)
            _steering = gap;
        return false;
    }

    private bool StepThroughNetwork()
    {
        if (!IsOffered("GetOut"))
            return false;

        Intent = "choosing a door";
        // Until the player's space is the noted one, each step taps D rather than W.
        var isThere = _floorBeyond is null || ReferenceEquals(LevelNavigation.GetSpace(Here), _floorBeyond);
        Tap(isThere ? Key.W : Key.D, takes: 0.5f);
        return true;
    }
}
