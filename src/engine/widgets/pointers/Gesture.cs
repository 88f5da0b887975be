/*
 * Keeps the state of one pointer between calls and turns it into press, click, drag and hover
 * calls, sent through Listeners. MoveTo has to come before Press, because Press looks for its
 * targets from Event.Over, which Hover sets. Press fixes both targets until Release clears them,
 * so moves in between reach the same drag target wherever the pointer goes. The one PointerEvent
 * is changed in place and handed to every listener.
 */
namespace Engine.Widgets;

/// <summary>Turns one pointer's positions, presses and releases into events for the widgets under it.</summary>
internal sealed class Gesture
{
    // In canvas units. A finger wobbles this much in what its owner means as a tap.
    private const float DragThreshold = 10;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private Vector2 _lastDragPosition;

    public PointerEvent Event { get; } = new(Vector2.Zero);

    public void MoveTo(Vector2 position)
    {
        Event.Position = position;
        // Runs before Hover, so drag listeners still find the object from the previous move in
        // Event.Over.
        Drag();
        Hover(Pointers.HitTest(position)?.SceneObject);
    }

    public void Press()
    {
        Event.IsDown = true;
        Event.IsTakenOver = false;
        Event.PressPosition = _lastDragPosition = Event.Position;
        _pressed = Listeners.Pressable(Event.Over);
        _dragged = Listeners.Nearest<IDragListener>(Event.Over);
        Tell<IPressListener>(_pressed, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Release()
    {
        // Decided before OnPointerUp runs, since that listener may change state. Two nulls compare
        // equal here, but Tell does nothing for a null target.
        var isClick = !Event.IsTakenOver && Listeners.Pressable(Event.Over) == _pressed;
        Event.IsDown = false;
        Tell<IPressListener>(_pressed, static (listener, e) => listener.OnPointerUp(e));
        Tell<IClickListener>(isClick ? _pressed : null, static (listener, e) => listener.OnPointerClick(e));
        Tell<IDragListener>(_isDragging ? _dragged : null, static (listener, e) => listener.OnDragEnded(e));
        _pressed = _dragged = null;
        _isDragging = false;
    }

    /// <summary>The pointer is gone from the screen.</summary>
    public void Leave() => Hover(null);

    private static bool IsWithin(SceneObject? inner, Transform outer) =>
        inner.Exists() && inner.Transform.IsWithin(outer);

    private void Drag()
    {
        if (_dragged is null || Event.Position == _lastDragPosition)
            return;

        if (!_isDragging)
        {
            var takesOver = _pressed is not null && _pressed != _dragged;
            // With a Canvas.Scale of 2, a drag that takes over another object's press starts at 20
            // pixels. Without such a press the first movement starts it.
            if (takesOver && Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold * Canvas.Scale)
                return;

            _isDragging = true;
            Event.IsTakenOver = takesOver;
            Tell<IDragListener>(_dragged, static (listener, e) => listener.OnDragBegan(e));
        }

        // _lastDragPosition stands still below the threshold, so the first Movement covers the
        // whole way from the press.
        Event.Movement = Event.Position - _lastDragPosition;
        _lastDragPosition = Event.Position;
        Tell<IDragListener>(_dragged, static (listener, e) => listener.OnDrag(e));
    }

    private void Hover(SceneObject? over)
    {
        var before = Event.Over is { IsGone: false } ? Event.Over : null;
        Event.Over = over;
        // Climbs only to the first ancestor that also holds the new object: between two buttons of
        // one panel, the panel hears neither exit nor enter.
        for (var at = before?.Transform; at is not null && !IsWithin(over, at); at = at.Parent)
            Tell<IHoverListener>(at.SceneObject, static (listener, e) => listener.OnPointerExit(e));

        for (var at = over?.Transform; at is not null && !IsWithin(before, at); at = at.Parent)
            Tell<IHoverListener>(at.SceneObject, static (listener, e) => listener.OnPointerEnter(e));
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> call) => Listeners.Tell(target, Event, call);
}
