/*
 * Swaps an object's damage stages for burnt ones: OnAssign keeps the flammable object and hooks
 * its Burned event to ShowCurrentState, while GetStates chooses the set from that object's burning
 * flags.
 */
namespace GamePhysics;

/// <summary>
/// Shows an object in stages of damage, each with a burnt look that it takes on when it catches fire.
/// </summary>
public sealed class FlammableStatesObjectView : DestructableObjectView
{
    [Authored] private FireVisualEffect _fireVisualEffect = null!;
    [Authored] private SteamVisualEffect _steamVisualEffect = null!;
    [Authored] private StateData[] _burnedStates = [];

    private FlammablePhysicsObject? _flammable;

    /// <summary>
    /// The burnt set also stays after the fire has burned out; before assignment the null object
    /// matches neither pattern, so the normal set is used.
    /// </summary>
    protected override StateData[] GetStates() =>
        _flammable is { IsBurning: true } or { IsBurnedOut: true } ? _burnedStates : base.GetStates();

    protected override void OnContentValidate(ContentReport report)
    {
        base.OnContentValidate(report);
        StateData.Validate(_burnedStates, report);
        // The length must exceed LastState: with LastState 2, three burnt entries pass and two are
        // reported.
        report.Require(_burnedStates.Length > LastState, "expected one of burnedStates for each of states");
    }

    protected override void OnContentReset()
    {
        _fireVisualEffect = GetInChildren<FireVisualEffect>(includeInactive: true)!;
        _steamVisualEffect = GetInChildren<SteamVisualEffect>(includeInactive: true)!;
    }

    protected override void OnAssign(IPhysicsObject physicsObject)
    {
        base.OnAssign(physicsObject);
        _ = new BurningLook(physicsObject, _fireVisualEffect, _steamVisualEffect);
        _flammable = (FlammablePhysicsObject)physicsObject;
        _flammable.Burned += ShowCurrentState;
    }
}
