using Engine.Content;

namespace Engine.Widgets;

/// <summary>Reports clicks.</summary>
public class Button : Control, IClickListener
{
    /// <summary>For controls used in a fight, where waiting for the release would feel sluggish.</summary>
    [Authored] private bool _actsOnPress;

    public event Action? Clicked;

    /// <summary>Completes at the next click.</summary>
    public Task NextClick()
    {
        var click = new TaskCompletionSource();
        Clicked += Complete;
        return click.Task;

        void Complete()
        {
            Clicked -= Complete;
            click.SetResult();
        }
    }

    public override void OnPointerDown(PointerEvent finger)
    {
        base.OnPointerDown(finger);
        if (_actsOnPress && Interactable)
            Click();
    }

    public void OnPointerClick(PointerEvent finger)
    {
        if (!_actsOnPress && Interactable)
            Click();
    }

    /// <summary>Runs for each click that the button accepts.</summary>
    protected virtual void Click() => Clicked?.Invoke();
}
