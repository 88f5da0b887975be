using Engine;
using Engine.Graphics;
using Engine.Input;
using Engine.Widgets;

namespace Workshop;

/// <summary>The automatic player's only way to act: keys and one pointer, queued as a person's are.</summary>
internal sealed class Thumbs
{
    private readonly HashSet<Key> _held = [];

    public static void Tap(Key key)
    {
        InputQueue.PressKey(key);
        InputQueue.ReleaseKey(key);
    }

    public static void Click(Widget widget) => Click(widget.ScreenCenter);

    /// <summary>Clicks a point of the world, unless it is off the screen or behind a control.</summary>
    public static bool TryClickWorld(Vector2 point)
    {
        var onScreen = Camera.Main!.WorldToScreen(point);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(onScreen)
            || Pointers.HitTest(onScreen) is { } hit && hit.Get<Humans.InputPanel>() is null)
            return false;

        Click(onScreen);
        return true;
    }

    /// <summary>Leans on the joystick's keys: left below 0, right above, neither at 0.</summary>
    public void Steer(float direction)
    {
        Hold(Key.A, direction < 0);
        Hold(Key.D, direction > 0);
    }

    public void Hold(Key key, bool isHeld)
    {
        if (isHeld && _held.Add(key))
            InputQueue.PressKey(key);
        else if (!isHeld && _held.Remove(key))
            InputQueue.ReleaseKey(key);
    }

    private static void Click(Vector2 screenPoint)
    {
        InputQueue.PressFinger(Finger.Mouse, screenPoint);
        InputQueue.LiftFinger(Finger.Mouse, screenPoint);
    }
}
