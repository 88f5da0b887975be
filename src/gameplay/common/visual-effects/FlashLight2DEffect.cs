namespace Common.VisualEffects;

/// <summary>A flash of light, whose intensity can follow a curve over its duration.</summary>
public sealed class FlashLight2DEffect : TimedVisualEffect
{
    [Authored] private bool _useCurve;
    [Authored] private Curve _intensityCurve = Curve.Line(1, 0);
    [Authored] private Light _light = null!;

    protected override void OnContentReset() => _light = Get<Light>()!;

    protected override void OnPlay() => _light.Enabled = true;

    protected override void OnStop() => _light.Enabled = false;

    protected override void OnTick(float time)
    {
        if (_useCurve)
            _light.Intensity = _intensityCurve.Evaluate(time / Duration);
    }
}
