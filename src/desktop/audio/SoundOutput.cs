using Engine;
using Engine.Audio;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Desktop.Audio;

/// <summary>Plays the game's voices on the sound device, or nothing if there is none.</summary>
public sealed class SoundOutput : IDisposable
{
    private const int MostChannels = 64;

    // A sound that could not begin on time (it was not made yet, or was out of earshot) would only confuse later.
    private const float LatestStart = 0.25f;

    private readonly Dictionary<Voice, SoundEffectInstance> _channels = [];
    private readonly SoundBank? _bank;

    /// <summary>Opens the device and starts preparing every sound in the background.</summary>
    public SoundOutput(IEnumerable<Sound> sounds, string cacheFolder)
    {
        try
        {
            SoundEffect.Initialize();
            _bank = new SoundBank(sounds, new SoundCache(cacheFolder));
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("[AUDIO]: There is no sound device; the game goes on silently.");
        }
    }

    /// <summary>Whether sounds are still being prepared; those that are not ready yet are left out.</summary>
    public bool IsPreparing => _bank is { IsComplete: false };

    /// <summary>Brings the device in line with <see cref="Soundscape"/>. Call it once a frame.</summary>
    public void Update()
    {
        if (_bank is null)
            return;

        _bank.TakeInFinished();
        foreach (var (voice, channel) in _channels)
        {
            if (!voice.HasEnded)
            {
                Follow(voice, channel);
            }
            else if (channel.Volume > 0)
            {
                // The device ramps a change of volume, whereas stopping in mid-wave clicks.
                channel.Volume = 0;
            }
            else
            {
                channel.Dispose();
                _channels.Remove(voice);
            }
        }

        var voices = Soundscape.Current.Voices;
        for (var i = 0; i < voices.Count && _channels.Count < MostChannels; i++)
        {
            var voice = voices[i];
            if (IsDue(voice) && !_channels.ContainsKey(voice) && _bank.Find(voice.Sound) is { } effect)
            {
                var channel = _channels[voice] = effect.CreateInstance();
                channel.IsLooped = voice.Loops;
                Follow(voice, channel);
                channel.Play();
            }
        }

        // Hands the device's spent sources back for reuse.
        FrameworkDispatcher.Update();
    }

    public void Dispose()
    {
        foreach (var channel in _channels.Values)
            channel.Dispose();

        _channels.Clear();
        _bank?.Dispose();
    }

    private static bool IsDue(Voice voice) =>
        voice is { HasEnded: false, Gain: > 0 } && (voice.Loops || voice.Elapsed < LatestStart);

    private static void Follow(Voice voice, SoundEffectInstance channel)
    {
        channel.Volume = voice.Gain;
        channel.Pan = voice.Pan;
        channel.Pitch = MathF.Log2(voice.Pitch);
    }
}
