/*
 * Fills in the texts, shows the popup, and on OK hides it and runs the callback given with the
 * message. The ShowError overloads only supply default texts.
 */
namespace UI;

/// <summary>A popup with a message and an OK button.</summary>
public sealed class MessageView : ViewBase
{
    public const string ErrorHeader = "Error!";
    public const string ErrorMessage = "Something went wrong! \nTry late.";

    [Authored] private Label _header = null!;
    [Authored] private Label _message = null!;
    [Authored] private Button _okButton = null!;

    private Action? _callback;

    public void Show(string message, string header, Action? callback = null)
    {
        _header.Text = header;
        _message.Text = message;
        // Replaced even by null, so the callback of an earlier message cannot run for this one.
        _callback = callback;
        Show();
    }

    public void ShowError(Action? callback = null) => ShowError(ErrorMessage, callback);

    public void ShowError(string errorText, Action? callback = null) => Show(errorText, ErrorHeader, callback);

    protected override void OnCreated() => _okButton.Clicked += Acknowledge;

    private void Acknowledge()
    {
        // Hides before the callback, which may then show this popup again without having it
        // closed.
        Hide();
        _callback?.Invoke();
    }
}
