/*
 * Runs a light's intensity through a chain of random tweens while its position shakes. Enabling
 * the component calls StartWork and disabling it calls StopWork, and both may also be called
 * directly. A non-null _mainProcess means that the light is working, which makes repeated calls to
 * either harmless.
 */
namespace Common;

/// <summary>Makes a fire's light flicker and wander while it is enabled, and fade out afterwards.</summary>
public sealed class FireLightSetter : Component
{
    private const float ShakeLoopTime = 10;

    [Authored] private Light _light = null!;
    [Authored] private float _positionOffset = 0.3f;
    [Authored] private int _positionChangeRate = 3;
    [Authored] private float _defaultIntensity = 1;
    [Authored] private float _intensityOffset = 0.15f;
    [Authored] private float _intensityChangeTime = 1;
    [Authored] private bool _useLerp = true;

    /// <summary>How long the light takes to die down.</summary>
    [Authored] private float _fadeInTime = 1;

    /// <summary>How long the light takes to come up.</summary>
    [Authored] private float _fadeOutTime = 1;

    private Tween? _mainProcess;
    private Tween? _fadeInProcess;
    private Vector2 _defaultPosition;

    private float RandomStepTime => Chance.Cosmetic.Range(0.5f, 1f) * _intensityChangeTime;

    public void StartWork()
    {
        if (_mainProcess is not null)
            return;

        // A fade left over from the last stop would keep pulling the intensity to 0 and then
        // switch the light off.
        _fadeInProcess?.Stop();
        _light.Enabled = true;
        _light.Intensity = 0;
        // Taken before the shake starts, so that StopWork can put the light back; otherwise each
        // restart would begin from a shaken position and the light would drift.
        _defaultPosition = _light.Transform.LocalPosition;
        _light.Transform.ShakePosition(ShakeLoopTime, _positionOffset, _positionChangeRate, fadeOut: false).Looping();
        Flicker(_useLerp ? _fadeOutTime : RandomStepTime);
    }

    public void StopWork()
    {
        if (_mainProcess is null)
            return;

        _light.Transform.StopTweens();
        _light.Transform.LocalPosition = _defaultPosition;
        _mainProcess.Stop();
        _mainProcess = null;
        if (_useLerp)
            _fadeInProcess = ChangeIntensity(0, _fadeInTime).OnDone(() => _light.Enabled = false);
    }

    protected override void OnContentReset() => _light = GetInChildren<Light>()!;

    protected override void OnEnabled() => StartWork();

    protected override void OnDisabled() => StopWork();

    private void Flicker(float seconds)
    {
        // With an intensity of 1 and an offset of 0.15, the target lies between 0.85 and 1.15.
        var next = _defaultIntensity * (1 + Chance.Cosmetic.Range(-_intensityOffset, _intensityOffset));
        // Each finished step starts the next and replaces _mainProcess, so StopWork stops the step
        // that is current.
        _mainProcess = ChangeIntensity(next, seconds).OnDone(() => Flicker(RandomStepTime));
    }

    private Tween ChangeIntensity(float to, float seconds) =>
        Tween.To(_light, () => _light.Intensity, value => _light.Intensity = value, to, seconds).Eased(Ease.Linear);
}
