using System.Collections.Concurrent;
using Engine;
using Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Desktop.Audio;

/// <summary>The device's copy of every sound, made on another thread so that no frame waits for one.</summary>
internal sealed class SoundBank : IDisposable
{
    private readonly ConcurrentQueue<(Sound Sound, byte[] Samples)> _finished = new();
    private readonly Dictionary<Sound, SoundEffect> _effects = [];
    private Task? _making;

    public SoundBank(IEnumerable<Sound> sounds, SoundCache cache)
    {
        // Clicks are wanted at once; the long music is not heard before a level starts.
        var shortestFirst = sounds.Where(sound => sound.Length > 0).OrderBy(sound => sound.Length).ToList();
        _making = Task.Run(() => shortestFirst.ForEach(sound => _finished.Enqueue((sound, cache.Get(sound)))));
    }

    public bool IsComplete => _making is null;

    public SoundEffect? Find(Sound sound) => _effects.GetValueOrDefault(sound);

    public void TakeInFinished()
    {
        if (_making is { IsCompleted: true })
        {
            if (_making.Exception is { } failure)
                Log.Error($"[AUDIO]: Some sounds could not be made: {failure}");

            _making = null;
        }

        while (_finished.TryDequeue(out var made))
            _effects[made.Sound] = new SoundEffect(made.Samples, Signal.SampleRate, AudioChannels.Mono);
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values)
            effect.Dispose();
    }
}
