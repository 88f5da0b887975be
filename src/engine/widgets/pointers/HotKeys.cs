/*
 * Dispatch first releases the held keys that have come up, then presses those that went down. Each
 * press drives its own Gesture at the middle of the reached control, so listeners hear it as they
 * would a pointer. A holding HotKey leaves its gesture in _held until the key comes up.
 */
using Engine.Input;

namespace Engine.Widgets;

/// <summary>Makes a finger of each key that is pressed, and puts it on the first control the key can reach.</summary>
internal sealed class HotKeys
{
    private readonly List<HotKey> _enabled = [];
    private readonly List<(Key Key, Gesture Gesture)> _held = [];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public void Add(HotKey hotKey) => _enabled.Add(hotKey);

    public void Remove(HotKey hotKey) => _enabled.Remove(hotKey);

    public void Dispatch()
    {
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (key, gesture) = _held[i];
            if (!Keyboard.IsHeld(key))
            {
                _held.RemoveAt(i);
                Lift(gesture);
            }
        }

        foreach (var key in AllKeys)
        {
            if (Keyboard.WasPressed(key))
                Press(key);
        }
    }

    private void Press(Key key)
    {
        // The earliest added match wins, and those that cannot be reached are passed over.
        var reached = _enabled.Find(hotKey => hotKey.Keys.Contains(key) && Pointers.CanReach(hotKey.SceneObject));
        if (reached is null)
            return;

        var gesture = new Gesture();
        gesture.MoveTo(reached.Widget.ScreenCenter);
        gesture.Press();
        if (reached.Holds)
        {
            _held.Add((key, gesture));
        }
        else
        {
            Lift(gesture);
        }
    }

    private static void Lift(Gesture gesture)
    {
        gesture.Release();
        gesture.Leave();
    }
}
