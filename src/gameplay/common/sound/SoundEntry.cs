/*
 * Prepares a source and starts it in a fixed order: the PrePlay hook, where a subclass may swap
 * the sound, then volume and pitch, then a one-shot or a normal start with an optional fade. Play
 * and Stop share _volumeTween and dispose of the earlier fade first, so two fades never drive the
 * volume at once.
 */
namespace Common;

/// <summary>An object's own sound: its source, played with a random pitch, as a one-shot or with a fade.</summary>
public class SoundEntry : Component
{
    [Authored] private SoundSource _audioSource = null!;
    [Authored] private float _defaultVolume = 1;
    [Authored] private bool _playOnAwake;
    [Authored] private bool _playOneShot;
    [Authored] private bool _useVolumeLerp;

    // Silence fades out as the sound rises, and in again as it stops.
    [Authored] private float _fadeOutTime = 1;
    [Authored] private float _fadeInTime = 1;
    [Authored] private bool _useRandomPitch;
    [Authored] private FloatMinMax _pitchValue = new(0.8f, 1.2f);

    private Tween? _volumeTween;

    protected SoundSource Source => _audioSource;

    public void Play() => Play(_defaultVolume);

    public void Play(float volume)
    {
        PrePlay();
        KillFade();
        _audioSource.Volume = volume;
        if (_useRandomPitch)
            _audioSource.Pitch = _pitchValue.Evaluate(Chance.Cosmetic.Value);

        if (_playOneShot)
        {
            // A one-shot returns here, so it starts at the requested volume even when
            // _useVolumeLerp is set.
            _audioSource.PlayOnce(_audioSource.Sound);
            return;
        }

        if (_useVolumeLerp)
        {
            // Replaces the volume set above, so that the fade climbs from 0 to the requested
            // level.
            _audioSource.Volume = 0;
            _volumeTween = FadeTo(volume, _fadeOutTime);
        }

        _audioSource.Play();
    }

    public void Stop()
    {
        KillFade();
        // With a fade, the source is stopped only when the tween is done.
        if (_useVolumeLerp)
            _volumeTween = FadeTo(0, _fadeInTime).OnDone(_audioSource.Stop);
        else
            _audioSource.Stop();
    }

    protected virtual void PrePlay()
    {
    }

    protected override void OnContentReset() => _audioSource = Get<SoundSource>()!;

    protected override void OnEnabled()
    {
        if (_playOnAwake)
            Play();
    }

    private Tween FadeTo(float volume, float seconds) =>
        Tween.To(_audioSource, () => _audioSource.Volume, value => _audioSource.Volume = value, volume, seconds);

    private void KillFade()
    {
        _volumeTween?.Dispose();
        _volumeTween = null;
    }
}
