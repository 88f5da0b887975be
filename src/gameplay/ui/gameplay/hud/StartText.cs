namespace UI;

/// <summary>The banner that tells the player what to do as a level begins.</summary>
public sealed class StartText : Component
{
    [Authored] private Canvas _canvas = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private float _showTime = 4.5f;
    [Authored] private SoundEntry _soundEntry = null!;

    /// <summary>Completes when the banner has gone again.</summary>
    public async Task Show()
    {
        _canvas.Enabled = _animator.Enabled = true;
        await Wait.Seconds(_showTime, this);
        Hide();
    }

    public void Hide() => _canvas.Enabled = _animator.Enabled = false;

    public void PlaySound() => _soundEntry.Play();

    protected override void OnCreated() => _animator.EventReached += _ => PlaySound();
}
