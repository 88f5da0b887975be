namespace UI;

/// <summary>A view that leaves the manner of its appearing to a <see cref="VisibilityComponent"/>.</summary>
public abstract class ViewBase : Component, IView
{
    [Authored] private VisibilityComponent _visibilityComponent = null!;

    public event Action? Shown;

    public event Action? Hiden;

    public bool IsVisible => _visibilityComponent.IsVisible;

    public int Order
    {
        get => Transform.SiblingIndex;
        set => Transform.SiblingIndex = value;
    }

    public void Show()
    {
        _visibilityComponent.Show();
        OnShown();
        Shown?.Invoke();
    }

    public void Hide()
    {
        _visibilityComponent.Hide();
        OnHiden();
        Hiden?.Invoke();
    }

    public void Minimize()
    {
        _visibilityComponent.Hide();
        OnMinimized();
    }

    public virtual void Refresh()
    {
    }

    public virtual void OnOverlap()
    {
    }

    public void MoveToFront() => Order = int.MaxValue;

    public void MoveToBack() => Order = 0;

    public void SetContainer(Widget container) => Transform.SetParent(container.Transform);

    /// <summary>Authoring command: swaps a canvas or group visibility for its animated kind.</summary>
    public void AddAnimation()
    {
        if (_visibilityComponent is CanvasVisibility)
            Replace<AnimatedCanvasVisibility>();
        else if (_visibilityComponent is CanvasGroupVisibility)
            Replace<AnimatedCanvasGroupVisibility>();
    }

    /// <summary>Authoring command: makes the view come and go through a canvas group.</summary>
    public void SwitchToCanvasGroup()
    {
        _ = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        Replace<CanvasGroupVisibility>();
    }

    protected sealed override void OnContentReset()
    {
        if (Get<VisibilityComponent>() is { } authored)
            _visibilityComponent = authored;
        else if (Get<CanvasGroup>() is not null)
            Replace<CanvasGroupVisibility>();
        else if (Get<Canvas>() is not null)
            Replace<CanvasVisibility>();
        else
            Replace<GameObjectVisibility>();

        OnReset();
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHiden()
    {
    }

    protected virtual void OnMinimized()
    {
    }

    /// <summary>While the template loads: find the parts that this kind of view works with.</summary>
    protected virtual void OnReset()
    {
    }

    private void Replace<T>()
        where T : VisibilityComponent, new()
    {
        _visibilityComponent?.Destroy();
        _visibilityComponent = SceneObject.Add<T>();
        _visibilityComponent.Reset();
    }
}
