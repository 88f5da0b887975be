/*
 * Places the root canvases, then passes on the mouse, the fingers, the wheel and last the hot
 * keys. Placement comes first so that pointers meet widgets where they stand this frame. The mouse
 * keeps one gesture throughout, while a touch gets its own when its id first appears and loses it
 * when it ends.
 */
using Engine.Input;

namespace Engine.Widgets;

/// <summary>Knows the canvases that are shown, and hands each frame's input to their widgets.</summary>
internal sealed class WidgetSystem
{
    private readonly Dictionary<long, Gesture> _touches = [];
    private readonly Gesture _mouse = new();

    public static WidgetSystem Current => Runtime.Current.Widgets;

    /// <summary>The outermost canvases that are shown, back to front.</summary>
    public List<Canvas> Roots { get; } = [];

    public HotKeys HotKeys { get; } = new();

    public void Dispatch()
    {
        foreach (var root in Roots)
            root.Place();

        if (Fingers.MousePosition is { } mousePosition)
        {
            _mouse.MoveTo(mousePosition);
        }
        else
        {
            _mouse.Leave();
        }

        for (var i = 0; i < Fingers.All.Count; i++)
            Dispatch(Fingers.All[i]);

        if (Fingers.Wheel != 0 && _mouse.Event.Over is { } over)
        {
            var target = Listeners.Nearest<IWheelListener>(over);
            Listeners.Tell<IWheelListener, float>(target, Fingers.Wheel, static (listener, n) => listener.OnWheel(n));
            // A turn that found a listener is used up; otherwise the value stays for whoever reads
            // it next.
            Fingers.Wheel = target is null ? Fingers.Wheel : 0;
        }

        HotKeys.Dispatch();
    }

    private void Dispatch(Finger finger)
    {
        var gesture = _mouse;
        if (finger.Id != Finger.Mouse && !_touches.TryGetValue(finger.Id, out gesture))
            _touches[finger.Id] = gesture = new Gesture();

        gesture.MoveTo(finger.Position);
        if (finger.Began)
        {
            gesture.Press();
        }
        else if (finger.Ended)
        {
            gesture.Release();
            // The mouse is not in the dictionary, so Remove returns false for it and it goes on
            // hovering after its button is released.
            if (_touches.Remove(finger.Id))
                gesture.Leave();
        }
    }
}
