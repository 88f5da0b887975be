namespace Humans;

/// <summary>Turns raw pointer input into the press, moves and release of one gesture.</summary>
public abstract class InputPanel : Component
{
    public event Action<Vector2>? PointerDown;

    public event Action? PointerUp;

    public event Action<Vector2>? Drag;

    public abstract void OnPointerDown(Vector2 position);

    protected void InvokePointerDown(Vector2 position) => PointerDown?.Invoke(position);

    protected void InvokePointerUp() => PointerUp?.Invoke();

    protected void InvokeDrag(Vector2 position) => Drag?.Invoke(position);
}
