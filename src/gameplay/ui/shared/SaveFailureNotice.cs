using Data;

namespace UI;

/// <summary>
/// Tells the player, above every screen and without standing in the way of play, that the last save could not keep
/// their progress and why, until a save keeps it again.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    [Authored] private Canvas _canvas = null!;
    [Authored] private CanvasGroup _group = null!;
    [Authored] private Label _reason = null!;
    [Authored] private Label _folder = null!;
    [Authored] private float _fadeTime = 0.25f;
    [Authored] private Sound2D _sound = new(SoundType.ScreenShow);

    /// <summary>What it says now; empty while it is hidden.</summary>
    public string Text => _canvas.Enabled ? $"{_reason.Text}\n{_folder.Text}" : "";

    protected override void OnCreated()
    {
        SaveTrouble.Changed += Show;
        _canvas.Enabled = false;
        Show(SaveTrouble.Current);
    }

    protected override void OnDestroyed() => SaveTrouble.Changed -= Show;

    private void Show(SaveFailure? failure)
    {
        this.StopTweens();
        if (failure is null)
        {
            _canvas.Enabled = false;
            return;
        }

        _reason.Text = failure.Sentence;
        _folder.Text = failure.Folder;
        if (_canvas.Enabled)
            return;

        // Time stands still in a pause or behind an ad, and the player must hear of this all the same.
        _canvas.Enabled = true;
        _group.Alpha = 0;
        Tween.To(this, () => _group.Alpha, alpha => _group.Alpha = alpha, 1, _fadeTime).Unscaled();
        _sound.Play();
    }
}
