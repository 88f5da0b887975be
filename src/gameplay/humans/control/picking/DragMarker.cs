namespace Humans;

/// <summary>Sits on an object for as long as a finger drags it.</summary>
public sealed class DragMarker : Component
{
    public event Action? Released;

    protected override void OnDestroyed()
    {
        Released?.Invoke();
        Released = null;
    }
}
