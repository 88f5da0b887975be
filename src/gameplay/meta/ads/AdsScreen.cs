namespace Meta;

/// <summary>The screen that the stand-by provider shows in place of an advertisement.</summary>
public sealed class AdsScreen : Component
{
    [Authored] private Canvas _canvas = null!;
    [Authored] private Label _header = null!;
    [Authored] private Button _ok = null!;
    [Authored] private Label _timer = null!;

    private int _showing;

    public void Show() => Open("Rewarded ADS", isTimed: false);

    public async Task Show(float showTime)
    {
        Open("Interstitial ADS", isTimed: true);
        var showing = _showing;
        for (var passed = 0f; passed < showTime; passed += Time.Delta)
        {
            _timer.Text = (showTime - passed).ToString("0.00");
            await Wait.NextFrame();

            // A later request has taken the screen over, and closes it itself.
            if (showing != _showing)
                return;
        }

        Hide();
    }

    public Task ClickAsync() => _ok.NextClick();

    public void Hide() => _canvas.Enabled = false;

    private void Open(string header, bool isTimed)
    {
        _showing++;
        _canvas.Enabled = true;
        _header.Text = header;
        _ok.SceneObject.IsActive = !isTimed;
        _timer.SceneObject.IsActive = isTimed;
    }
}
