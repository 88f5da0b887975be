namespace UI;

/// <summary>Lets keys be the thumb on the joystick, at those times when a thumb could reach it.</summary>
public sealed class JoystickKeys : Component
{
    [Authored] private Joystick _joystick = null!;
    [Authored] private Key[] _left = [];
    [Authored] private Key[] _right = [];

    private int _lean;

    protected override void OnFrame()
    {
        var lean = (IsAnyHeld(_right) ? 1 : 0) - (IsAnyHeld(_left) ? 1 : 0);
        if (lean != 0 && !Pointers.CanReach(_joystick.SceneObject))
            lean = 0;

        // A key that stays down takes the stick again after a fly-over, a grip or a finger has taken it away.
        if (lean == _lean && (lean == 0 || _joystick.IsHeld))
            return;

        _lean = lean;
        var thumb = new PointerEvent(_joystick.PointFor(Vector2.Zero));
        if (lean == 0)
        {
            _joystick.OnPointerUp(thumb);
            return;
        }

        _joystick.OnPointerDown(thumb);
        _joystick.OnDrag(new PointerEvent(_joystick.PointFor(new Vector2(lean, 0))));
    }

    private static bool IsAnyHeld(Key[] keys) => Array.Exists(keys, Keyboard.IsHeld);
}
