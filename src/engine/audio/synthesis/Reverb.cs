namespace Engine.Audio;

/// <summary>The echo of a room: feedback delays that lose their treble, smeared by all-pass delays.</summary>
internal static class Reverb
{
    private const float Dullness = 0.35f;
    private const float Smear = 0.6f;

    // Primes, so that the echoes never line up into a tone.
    private static readonly int[] EchoDelays = [1031, 1223, 1433, 1657, 1871, 2111];
    private static readonly int[] SmearDelays = [157, 373, 593];

    /// <summary>Adds an echo that dies away by 60 decibels in <paramref name="seconds"/>.</summary>
    public static void Apply(Span<float> samples, float amount, float seconds)
    {
        var echo = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            var feedback = Decibels.ToGain(-60f * delay / Signal.SampleRate / seconds);
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var delayed = ref line[i % delay];
                echo[i] += delayed;
                dulled = float.Lerp(delayed, dulled, Dullness);
                delayed = samples[i] + dulled * feedback;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < echo.Length; i++)
            {
                ref var delayed = ref line[i % delay];
                var fed = echo[i] + delayed * Smear;
                echo[i] = delayed - fed * Smear;
                delayed = fed;
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += echo[i] * amount / EchoDelays.Length;
        }
    }
}
