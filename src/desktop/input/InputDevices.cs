using Engine;
using Engine.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Desktop.Input;

/// <summary>Feeds a window's mouse, touches and keys into the input queue until it is disposed.</summary>
/// <remarks>It watches events, because polling loses a press and release that fall inside one frame.</remarks>
public sealed class InputDevices : IDisposable
{
    private readonly GameWindow _window;

    // SDL holds only a raw pointer to the delegate; this field keeps it from being collected.
    private readonly Sdl.EventWatch _watch;
    private Vector2? _mouse;

    public InputDevices(GameWindow window)
    {
        _window = window;
        _watch = Watch;
        Sdl.AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    /// <summary>From a fraction of the window, y down, to the engine's pixels, y up.</summary>
    private static Vector2 ToScreen(float x, float y) => new Vector2(x, 1 - y) * Screen.Size;

    private int Watch(nint userData, in Sdl.Event report)
    {
        switch (report.Type)
        {
            // SDL lets go of the keys by itself, but a button's release would go to whatever has the focus by then.
            case Sdl.EventType.Window when report.WindowChange == Sdl.FocusLost && _mouse is { } position:
                InputQueue.LiftFinger(Finger.Mouse, position);
                break;
            case Sdl.EventType.KeyDown when KeyMap.Find(report.Scancode, report.Keycode) is { } key:
                InputQueue.PressKey(key);
                break;
            case Sdl.EventType.KeyUp when KeyMap.Find(report.Scancode, report.Keycode) is { } key:
                InputQueue.ReleaseKey(key);
                break;
            case Sdl.EventType.MouseWheel when report.MouseDevice != Sdl.TouchAsMouse:
                InputQueue.TurnWheel(report.WheelY);
                break;
            case >= Sdl.EventType.MouseMotion and <= Sdl.EventType.MouseButtonUp
                when report.MouseDevice != Sdl.TouchAsMouse:
                OnMouse(report);
                break;
            case >= Sdl.EventType.FingerDown and <= Sdl.EventType.FingerMotion
                when report.TouchDevice != Sdl.MouseAsTouch:
                OnTouch(report);
                break;
        }

        return 0;
    }

    private void OnMouse(in Sdl.Event report)
    {
        var window = _window.ClientBounds;
        var position = ToScreen((float)report.MouseX / window.Width, (float)report.MouseY / window.Height);
        _mouse = position;
        switch (report.Type)
        {
            case Sdl.EventType.MouseMotion:
                InputQueue.MoveFinger(Finger.Mouse, position);
                break;
            case Sdl.EventType.MouseButtonDown when report.MouseButton == Sdl.LeftButton:
                InputQueue.PressFinger(Finger.Mouse, position);
                break;
            case Sdl.EventType.MouseButtonUp when report.MouseButton == Sdl.LeftButton:
                InputQueue.LiftFinger(Finger.Mouse, position);
                break;
        }
    }

    private static void OnTouch(in Sdl.Event report)
    {
        var position = ToScreen(report.FingerX, report.FingerY);
        switch (report.Type)
        {
            case Sdl.EventType.FingerDown:
                InputQueue.PressFinger(report.FingerId, position);
                break;
            case Sdl.EventType.FingerMotion:
                InputQueue.MoveFinger(report.FingerId, position);
                break;
            case Sdl.EventType.FingerUp:
                InputQueue.LiftFinger(report.FingerId, position);
                break;
        }
    }
}
