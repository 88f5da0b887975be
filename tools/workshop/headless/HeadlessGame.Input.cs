using Engine;
using Engine.Input;
using Engine.Widgets;

namespace Workshop;

// A player's hands. Everything goes through the input queue, so what is hidden or covered cannot be pressed.
public sealed partial class HeadlessGame
{
    private const int DragFrames = 10;

    /// <summary>The widget whose path ends like this, as in "Pause/Continue": a pressable one first.</summary>
    public Widget FindWidget(string path) => Pressable(path) ?? Matching(path).FirstOrDefault()
        ?? throw Failure($"No active widget has the path '{path}'.");

    /// <summary>Whether a control with this path is shown, uncovered and takes input, now or soon enough.</summary>
    public bool CanPress(string path, float patience = 0) => TryRunUntil(() => Pressable(path) is not null, patience);

    /// <summary>Waits until a control can be pressed and clicks it. An animated button acts a little later.</summary>
    public void Click(string path, float patience = 5)
    {
        if (!CanPress(path, patience))
            throw Failure($"'{path}' cannot be pressed.");

        Click(FindWidget(path).ScreenCenter);
    }

    public void Click(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        ReleaseAt(screenPoint);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(to);
        ReleaseAt(to);
    }

    public void PressAt(Vector2 screenPoint)
    {
        InputQueue.PressFinger(Finger.Mouse, screenPoint);
        RunInput();
    }

    /// <summary>Moves the mouse there in a straight line over a few frames, its button as it is.</summary>
    public void MoveTo(Vector2 screenPoint, int frames = DragFrames)
    {
        var from = Fingers.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.MoveFinger(Finger.Mouse, Vector2.Lerp(from, screenPoint, (float)i / frames));
            RunInput();
        }
    }

    public void ReleaseAt(Vector2 screenPoint)
    {
        InputQueue.LiftFinger(Finger.Mouse, screenPoint);
        RunInput();
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        InputQueue.MoveFinger(Finger.Mouse, screenPoint);
        InputQueue.TurnWheel(notches);
        RunInput();
    }

    /// <summary>Presses a key, keeps it down for a while if asked to, and lets it go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        Run(seconds);
        Release(key);
    }

    public void Hold(Key key)
    {
        InputQueue.PressKey(key);
        RunInput();
    }

    public void Release(Key key)
    {
        InputQueue.ReleaseKey(key);
        RunInput();
    }

    private static IEnumerable<Widget> Matching(string path) =>
        Scenes.FindAll<Widget>().Where(widget =>
            path.EndsWith(widget.SceneObject.Name, StringComparison.Ordinal)
            && $"/{widget.SceneObject.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    private static Widget? Pressable(string path) =>
        Matching(path).FirstOrDefault(widget => Pointers.CanReach(widget.SceneObject));

    private void RunInput()
    {
        while (!InputQueue.IsEmpty)
            RunFrames(1);
    }
}
