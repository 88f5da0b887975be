/*
 * Turns the elevator's events into effects: a call lights the button of that stop, a start
 * replaces the button lights with the motor effect for the direction, and an end stops the motor.
 */
namespace World;

/// <summary>Lights an elevator's buttons and runs its motor.</summary>
public sealed class ElevatorView : Component
{
    [Authored] private Elevator _elevator = null!;
    [Authored] private VisualEffect _downButtonEffect = null!;
    [Authored] private VisualEffect _upButtonEffect = null!;
    [Authored] private VisualEffect _moveToUpEffect = null!;
    [Authored] private VisualEffect _moveToDownEffect = null!;

    protected override void OnCreated()
    {
        _elevator.CalledTo += upward => (upward ? _upButtonEffect : _downButtonEffect).Play();
        _elevator.MoveStarted += upward =>
        {
            // Both go out, since a return trip starts without a call.
            _downButtonEffect.Stop();
            _upButtonEffect.Stop();
            (upward ? _moveToUpEffect : _moveToDownEffect).Play();
        };
        _elevator.MoveEnded += () =>
        {
            _moveToUpEffect.Stop();
            _moveToDownEffect.Stop();
        };
    }
}
