namespace Engine.Audio;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
internal struct Filter
{
    /// <summary>The highest resonance that raises no peak.</summary>
    public const float Flat = 0.707f;

    private float _damping;
    private float _slope;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float frequency, float resonance)
    {
        _damping = 1 / resonance;
        _slope = MathF.Tan(MathF.PI * Math.Min(frequency / Signal.SampleRate, 0.49f));
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, _damping * band, input - _damping * band - low);
    }
}
