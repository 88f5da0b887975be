/*
 * Starts and stops a sound source, at once or through a linear volume tween kept in _fade. With
 * lerp on, Stop lets the source run until the fade to 0 is done and only then stops it.
 */
namespace Common.VisualEffects;

/// <summary>Plays a sound source, fading it in and out if asked to.</summary>
public sealed class SoundEffect : VisualEffect
{
    [Authored] private SoundSource _audioSource = null!;
    [Authored] private bool _playOneShot;
    [Authored] private bool _useLerp;
    [Authored] private float _lerpTime = 1;

    private Tween? _fade;

    public override void Play()
    {
        if (_playOneShot)
            _audioSource.PlayOnce(_audioSource.Sound);
        else
            _audioSource.Play();

        if (_useLerp)
        {
            _audioSource.Volume = 0;
            FadeTo(1);
        }
    }

    public override void Stop()
    {
        if (_useLerp)
            FadeTo(0).OnDone(_audioSource.Stop);
        else
            _audioSource.Stop();
    }

    protected override void OnContentReset() => _audioSource = Get<SoundSource>()!;

    private Tween FadeTo(float volume)
    {
        // Ends the previous fade first, or two tweens would write Volume at the same time.
        _fade?.Stop();
        return _fade = Tween
            .To(this, () => _audioSource.Volume, value => _audioSource.Volume = value, volume, _lerpTime)
            .Eased(Ease.Linear);
    }
}
