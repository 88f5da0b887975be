/*
 * Measures how strongly one frequency sounds in a run of samples, for the tests that listen.
 */
using Engine.Audio;

namespace Engine.Tests;

internal static class Tones
{
    /// <summary>The amplitude of one frequency within a run of samples.</summary>
    public static float Strength(ReadOnlySpan<float> samples, float frequency)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            // Fading both ends to zero keeps other tones from leaking in; the weights average 1.
            var window = 1 - Math.Cos(Math.Tau * i / samples.Length);
            sum += Complex.FromPolarCoordinates(samples[i] * window, Math.Tau * frequency * i / Signal.SampleRate);
        }

        return (float)(2 * sum.Magnitude / samples.Length);
    }
}
