/*
 * Listens to a view's Shown and Hiden events and plays the matching sound, at once or after its
 * authored delay. Minimizing a view raises neither event and so stays silent.
 */
namespace UI;

/// <summary>Plays a sound when a view is shown and another when it is hidden.</summary>
public sealed class ViewSound : Component
{
    [Authored] private ViewBase _view = null!;
    [Authored] private float _showSoundDelay;
    [Authored] private Sound2D _showSound = new(SoundType.ScreenShow);
    [Authored] private float _hideSoundDelay;
    [Authored] private Sound2D _hideSound = new(SoundType.ScreenHide);

    public void PlayShowSound() => Play(_showSound, _showSoundDelay);

    public void PlayHideSound() => Play(_hideSound, _hideSoundDelay);

    protected override void OnContentReset() => _view = Get<ViewBase>()!;

    protected override void OnCreated()
    {
        _view.Shown += PlayShowSound;
        _view.Hiden += PlayHideSound;
    }

    private void Play(Sound2D sound, float delay)
    {
        // With a delay of zero or less the sound starts within the call, without going through the
        // scheduler.
        if (delay > 0)
            Schedule.After(delay, sound.Play, this);
        else
            sound.Play();
    }
}
