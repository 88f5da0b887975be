namespace UI;

/// <summary>A button that opens a web page in the system's browser.</summary>
public sealed class ButtonRefOpener : Component
{
    [Authored] private string _url = "";
    [Authored] private Button _button = null!;

    protected override void OnCreated() => _button.Clicked += OnButtonClicked;

    private void OnButtonClicked()
    {
        // The system would as readily run a program or open a file as show a page.
        if (Uri.TryCreate(_url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Application.OpenInBrowser(address);
        else
            Log.Error($"[LINK]: \"{_url}\" is not a web address.");
    }
}
