namespace Engine.Audio;

/// <summary>Measures and shapes runs of samples.</summary>
public static class Signal
{
    public const int SampleRate = 44100;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is about how loud a sound seems.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int window = SampleRate / 10;
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += (double)samples[i] * samples[i] - (double)leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    /// <summary>Scales samples that measure <paramref name="from"/>; silence stays silence.</summary>
    internal static void Rescale(Span<float> samples, float from, float to)
    {
        var factor = from > 0 ? to / from : 0;
        foreach (ref var sample in samples)
            sample *= factor;
    }

    /// <summary>Rises from 0 to 1 so that two crossing fades keep their power.</summary>
    internal static float Fade(float seconds, float fadeSeconds) =>
        seconds >= fadeSeconds ? 1 : MathF.Sin(seconds / fadeSeconds * MathF.PI / 2);
}
