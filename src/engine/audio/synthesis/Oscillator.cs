namespace Engine.Audio;

/// <summary>The raw signal of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise; it has no pitch.</summary>
    Noise,

    /// <summary>Ticks at random moments; the pitch is how many fall in a second.</summary>
    Crackle,
}

/// <summary>Makes a wave sample by sample, at a frequency that may change all the time.</summary>
internal struct Oscillator(Wave wave, int seed)
{
    private NoiseGenerator _noise = new(seed);
    private float _phase;

    public float Next(float frequency)
    {
        var step = frequency / Signal.SampleRate;
        if (step >= 0.5f && wave != Wave.Noise)
        {
            // Too high to be sampled: it would fold back as a false, lower tone.
            return 0;
        }

        _phase = (_phase + step) % 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(_phase * MathF.Tau),
            Wave.Triangle => 1 - 4 * MathF.Abs((_phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => 2 * _phase - 1 - Edge(_phase, step),
            Wave.Square => (_phase < 0.5f ? 1 : -1) + Edge(_phase, step) - Edge((_phase + 0.5f) % 1, step),
            Wave.Crackle => MathF.Abs(_noise.Next()) < step ? _noise.Next() : 0,
            _ => _noise.Next(),
        };
    }

    /// <summary>Rounds a jump in the wave over two samples, since a sheer one whistles.</summary>
    private static float Edge(float phase, float step)
    {
        var after = 1 - phase / step;
        var before = 1 - (1 - phase) / step;
        return after > 0 ? -after * after : before > 0 ? before * before : 0;
    }
}
