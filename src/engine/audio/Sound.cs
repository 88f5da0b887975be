using Engine.Content;

namespace Engine.Audio;

/// <summary>
/// The recipe of a sound or of a piece of music. Playing one needs only its length; samples are made for whoever
/// listens.
/// </summary>
[AssetFolder("sounds")]
public sealed class Sound : Asset
{
    private const float FaintestLoudness = -50;
    private const float LowestAudibleFrequency = 20;
    private const float ClosingFadeSeconds = 0.005f;

    [Authored] private float _loudness = -20;
    [Authored] private Layer[] _layers = [];
    [Authored] private Track[] _tracks = [];
    [Authored] private float _tempo = 120;
    [Authored] private float _loop;
    [Authored] private float _room;
    [Authored] private float _roomTime = 0.6f;

    private float? _ringingTime;

    /// <summary>In seconds, at the natural pitch.</summary>
    public float Length => _loop > 0 ? _loop : RingingTime;

    private float BeatSeconds => 60 / _tempo;

    private float RingingTime => _ringingTime ??= (_room > 0 ? _roomTime : 0) + _layers.Select(layer => layer.End)
        .Concat(_tracks.Select(track => track.End(BeatSeconds))).DefaultIfEmpty().Max();

    /// <summary>Makes the samples, one channel at <see cref="Signal.SampleRate"/>. Any thread may call it.</summary>
    public float[] Synthesise()
    {
        var mix = new float[Signal.SamplesIn(RingingTime)];
        var seed = 0;
        foreach (var layer in _layers)
            layer.AddTo(mix, seed++);

        foreach (var track in _tracks)
            track.AddTo(mix, BeatSeconds, ref seed);

        if (_room > 0)
            Reverb.Apply(mix, _room, _roomTime);

        Tidy(mix);
        var samples = _loop > 0 ? WrapRound(mix) : mix;
        Signal.Rescale(samples, Signal.Loudness(samples), Decibels.ToGain(_loudness));
        return samples;
    }

    /// <summary>Synthesises the sound and says what a listener would find wrong with it, if anything.</summary>
    public string? FindFault()
    {
        var samples = Synthesise();
        var peak = Signal.Peak(samples);
        if (!(Decibels.FromGain(Signal.Loudness(samples)) > FaintestLoudness))
            return "the sound is silent";

        return peak > 1 ? $"the sound clips: lower its loudness by {Decibels.FromGain(peak):0.0} decibels" : null;
    }

    protected override void OnContentValidate(ContentReport report)
    {
        if (_tempo <= 0 || _roomTime <= 0)
            report.Error("tempo and roomTime must be above zero");
        if (!_layers.Concat(_tracks.SelectMany(track => track.Instrument)).All(layer => layer.IsValid))
            report.Error("a layer's frequencies, times and counts must be above zero");
    }

    /// <summary>Centres the wave and brings its end to rest; either would click otherwise.</summary>
    private static void Tidy(Span<float> mix)
    {
        var filter = default(Filter);
        filter.Tune(LowestAudibleFrequency, Filter.Flat);
        for (var i = 0; i < mix.Length; i++)
        {
            var secondsLeft = (float)(mix.Length - 1 - i) / Signal.SampleRate;
            mix[i] = filter.Next(mix[i]).High * Signal.Fade(secondsLeft, ClosingFadeSeconds);
        }
    }

    /// <summary>What still rings at the end of a loop is heard over its beginning, so there is no seam.</summary>
    private float[] WrapRound(float[] mix)
    {
        var loop = new float[Math.Max(1, Signal.SamplesIn(_loop))];
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];

        return loop;
    }
}
