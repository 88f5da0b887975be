namespace Humans;

/// <summary>Receives one finger's gesture on the play field, in screen pixels.</summary>
public interface IScreenInputListener
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp();

    void OnPointerMove(Vector2 position);
}

/// <summary>A component that <see cref="InputDestributer"/> can hand gestures to.</summary>
public abstract class ScreenInputListenerBase : Component, IScreenInputListener
{
    public abstract void OnPointerDown(Vector2 position);

    public abstract void OnPointerUp();

    public abstract void OnPointerMove(Vector2 position);
}
