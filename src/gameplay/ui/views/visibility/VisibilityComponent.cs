namespace UI;

/// <summary>The way a view appears and disappears.</summary>
public abstract class VisibilityComponent : Component
{
    public abstract bool IsVisible { get; }

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Wires itself to the components of its own object.</summary>
    public virtual void Reset()
    {
    }

    protected override void OnContentReset() => Reset();
}
