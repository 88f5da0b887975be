/*
 * Renders one layer of a sound into a mix that the caller owns. For each repeat, AddTo fills a
 * fresh buffer through Oscillate, Colour and Shape, in that order, then sets its peak and adds it
 * in at its start time. Pitch and filter sweeps go through Glide, vibrato and tremolo through
 * Swing. Rendering changes no field, so the result rests on the authored values and the arguments
 * alone.
 */
using Engine.Content;

namespace Engine.Audio;

/// <summary>
/// One ingredient of a sound: a wave, swept, filtered and faded. A list of frequencies is a glide through them,
/// spread evenly over the layer's length.
/// </summary>
public sealed class Layer
{
    /// <summary>
    /// Pitch and filters are worked out once per this many samples, which spares most of the costly
    /// powers and tangents; a larger step makes sweeps coarser.
    /// </summary>
    private const int SamplesPerTuning = 16;
    private const float RoughnessFrequency = 45;

    [Authored] private Wave _wave = Wave.Sine;
    [Authored] private float[] _pitch = [1];
    [Authored] private float[] _partials = [1];
    [Authored] private float _gain = 1;
    [Authored] private float _start;
    [Authored] private float _length = 0.2f;
    [Authored] private float _attack = 0.001f;
    /// <summary>
    /// Decibels lost over the whole buffer, held time included: 48 leaves about 0.004 of the
    /// starting level.
    /// </summary>
    [Authored] private float _decay = 48;
    [Authored] private float _release = 0.01f;
    [Authored] private float[] _lowPass = [];
    [Authored] private float[] _highPass = [];
    [Authored] private float[] _bandPass = [];
    [Authored] private float[] _secondBand = [];
    [Authored] private float _resonance = 2;
    [Authored] private float _drive;
    /// <summary>
    /// X is the rate in hertz and Y the depth, here in semitones; for the tremolo, Y is the share
    /// of the level taken away.
    /// </summary>
    [Authored] private Vector2 _vibrato;
    [Authored] private Vector2 _tremolo;
    [Authored] private float _roughness;
    [Authored] private int _repeat = 1;
    [Authored] private float _every = 0.1f;
    [Authored] private float _repeatPitch = 1;
    [Authored] private float _repeatGain = 1;

    /// <summary>When the layer falls silent, in seconds, if it is held for no time.</summary>
    internal float End => _start + (_repeat - 1) * _every + _length;

    /// <summary>
    /// Glide divides by its points and Tune by the resonance, so zero is refused. An empty filter
    /// list passes and means no filter, but a pitch is required.
    /// </summary>
    internal bool IsValid => _pitch.Length > 0 && _start >= 0 && Array.TrueForAll<float>(
        [.. _pitch, .. _partials, .. _lowPass, .. _highPass, .. _bandPass, .. _secondBand,
            _length, _attack, _release, _resonance, _repeat, _every, _repeatPitch],
        value => value > 0);

    /// <summary>Adds the layer to a mix. A note multiplies its pitch and holds it for longer.</summary>
    internal void AddTo(Span<float> mix, int seed, float at = 0, float frequency = 1, float held = 0)
    {
        for (var turn = 0; turn < _repeat; turn++)
        {
            var samples = new float[Signal.SamplesIn(_length + held)];
            // The factors keep seeds apart for up to 64 repeats and 16 partials: seed 3, turn 2
            // gives 194, and its partial 1 gives 3105.
            Oscillate(samples, frequency * MathF.Pow(_repeatPitch, turn), seed * 64 + turn);
            Colour(samples);
            Shape(samples);

            // Filters change a level a hundredfold; measuring it lets the gain mean the same in every layer.
            Signal.Rescale(samples, Signal.Peak(samples), _gain * MathF.Pow(_repeatGain, turn));
            // A turn that starts past the end of the mix gets an empty slice instead of an
            // exception, and one that runs over is cut off.
            var target = mix[Math.Min(mix.Length, Signal.SamplesIn(at + _start + turn * _every))..];
            for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
                target[i] += samples[i];
        }
    }

    private void Oscillate(Span<float> samples, float factor, int seed)
    {
        for (var partial = 0; partial < _partials.Length; partial++)
        {
            var oscillator = new Oscillator(_wave, seed * 16 + partial);
            // Seeded without the partial, so that all partials waver alike and keep their ratios.
            var jitter = new NoiseGenerator(~seed);
            // The gain follows a partial's place in the list, not its frequency. The first stays
            // at 1; with a decay of 48 the second goes from 0.74 towards 0.33.
            float frequency = 0, waver = 0, gain = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % SamplesPerTuning == 0)
                {
                    var progress = (float)i / samples.Length;
                    // Counts the samples between tunings, so the waver keeps its speed if that
                    // step changes.
                    const float settling = RoughnessFrequency * MathF.Tau * SamplesPerTuning / Signal.SampleRate;
                    waver = float.Lerp(waver, jitter.Next() * 4, settling);
                    var semitones = _roughness * waver + _vibrato.Y * Swing(_vibrato.X, i);
                    frequency = Glide(_pitch, progress) * factor * _partials[partial] * MathF.Pow(2, semitones / 12);

                    // As in a struck object, each higher partial is softer and dies sooner.
                    gain = MathF.Exp(-partial * (0.3f + progress * _decay / 60));
                }

                samples[i] += oscillator.Next(frequency) * gain;
            }
        }
    }

    private void Colour(Span<float> samples)
    {
        Filter low = default, high = default, band = default, secondBand = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var progress = (float)i / samples.Length;
                // Tuning keeps a filter's state, so a sweep runs on smoothly. An empty list tunes
                // to 0, but that filter is then never asked for a sample.
                low.Tune(Glide(_lowPass, progress), Filter.Flat);
                high.Tune(Glide(_highPass, progress), Filter.Flat);
                band.Tune(Glide(_bandPass, progress), _resonance);
                secondBand.Tune(Glide(_secondBand, progress), _resonance);
            }

            var value = samples[i];
            // Both bands hear the unfiltered wave, so this must come before value is replaced. A
            // second band alone is added to the full wave.
            var second = _secondBand.Length > 0 ? secondBand.Next(value).Band : 0;
            value = (_bandPass.Length > 0 ? band.Next(value).Band : value) + second;
            value = _lowPass.Length > 0 ? low.Next(value).Low : value;
            samples[i] = _highPass.Length > 0 ? high.Next(value).High : value;
        }
    }

    private void Shape(Span<float> samples)
    {
        // Filters may have changed the level, and the drive below bends a wave by how loud it is,
        // so the peak is set to 1 first.
        Signal.Rescale(samples, Signal.Peak(samples), 1);
        // In double precision, as a factor this close to 1 is multiplied up over thousands of
        // samples.
        var fall = Math.Pow(10, -_decay / 20.0 / samples.Length);
        var level = 1.0;
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            var value = samples[i] * (float)level;
            // The decay is already applied, so the distortion eases as the sound dies away.
            value = _drive > 0 ? MathF.Tanh(value * _drive) : value;
            // A depth of 0.4 moves the level between 1 and 0.6, starting from 0.8.
            value *= _tremolo.Y > 0 ? 1 - _tremolo.Y * (0.5f - 0.5f * Swing(_tremolo.X, i)) : 1;
            samples[i] = value
                * Signal.Fade((float)i / Signal.SampleRate, _attack)
                * Signal.Fade((float)(samples.Length - 1 - i) / Signal.SampleRate, _release);
        }
    }

    private static float Swing(float frequency, int sample) =>
        MathF.Sin(MathF.Tau * frequency * sample / Signal.SampleRate);

    /// <summary>Moves by equal musical intervals, as the ear expects of a sweep.</summary>
    private static float Glide(float[] points, float progress)
    {
        if (points.Length < 2)
            return points.FirstOrDefault();

        var position = progress * (points.Length - 1);
        // The cap keeps the next point in range when progress is 1. Halfway from 200 to 800 gives
        // 400, not 500.
        var index = Math.Min((int)position, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
