namespace Engine.Widgets;

// Each kind of event goes to the nearest object, from the one under the pointer upwards, that listens for it.

/// <summary>Hears a press, and then its release wherever that happens.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent finger);

    void OnPointerUp(PointerEvent finger);
}

/// <summary>Hears a press that is released on the same object.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent finger);
}

/// <summary>Hears the moves of a pointer that went down on its object or on a child.</summary>
public interface IDragListener
{
    void OnDragBegan(PointerEvent finger)
    {
    }

    void OnDrag(PointerEvent finger);

    void OnDragEnded(PointerEvent finger)
    {
    }
}

/// <summary>Hears a pointer come over its object, children included, and leave again.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent finger)
    {
    }

    void OnPointerExit(PointerEvent finger);
}

/// <summary>Takes the wheel while the mouse is over its object.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
