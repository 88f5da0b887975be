/*
 * Merges the clicks of two buttons into one event, with true for the confirm button and false for
 * the cancel button.
 */
namespace UI;

/// <summary>A yes-or-no question. Whoever asked it hides it.</summary>
public sealed class ConfirmationView : ViewBase
{
    [Authored] private Button _cancelButton = null!;
    [Authored] private Button _confirmButton = null!;

    public event Action<bool>? OnConfirm;

    protected override void OnCreated()
    {
        _cancelButton.Clicked += () => OnConfirm?.Invoke(false);
        _confirmButton.Clicked += () => OnConfirm?.Invoke(true);
    }
}
