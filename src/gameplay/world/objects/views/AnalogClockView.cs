/*
 * Adds an alarm to the throw of an ordinary item: sound, a looping shake and a light that swings
 * between 0.5 and 1, until StopWork ends them.
 */
namespace Items.Views;

/// <summary>An alarm clock, which rings, rattles and flashes once it is thrown.</summary>
public sealed class AnalogClockView : ItemViewSpriteBased
{
    [Authored] private SoundSource _audioSource = null!;
    [Authored] private Light _light = null!;

    private IDisposable? _lightTween;

    public override void OnThrow()
    {
        base.OnThrow();
        // A clock thrown again may still be running, and its old tweens would overlap the new
        // ones.
        StopWork();
        _audioSource.Play();
        RootObject.ShakePosition(seconds: 10, strength: 0.03f, rate: 6, fadeOut: false).Looping();
        _light.Enabled = true;
        _light.Intensity = 0.5f;
        _lightTween = Tween.To(_light, () => _light.Intensity, x => _light.Intensity = x, 1, 0.5f).BackAndForth();
    }

    public void StopWork()
    {
        _audioSource.Stop();
        RootObject.StopTweens();
        _light.Enabled = false;
        _lightTween?.Dispose();
    }
}
