using Engine.Content;
using Engine.Graphics;

namespace Engine.Audio;

/// <summary>Plays sounds from where its object is, fainter the farther that is from the camera.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.25f;
    private const float HighestPitch = 4;
    private const float WidestPan = 0.7f;

    [Authored] private Sound? _sound;
    [Authored] private float _volume = 1;
    [Authored] private float _pitch = 1;
    [Authored] private bool _loop;
    [Authored] private bool _autoPlay;
    [Authored] private SoundGroup _group;
    [Authored] private bool _positional = true;
    [Authored] private float _fullRange = 7;
    [Authored] private float _silentRange = 26;

    private Voice? _voice;
    private Vector2 _lastPosition;

    public Sound? Sound { get => _sound; set => _sound = value; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => _volume; set => _volume = Within(value, 0, 1); }

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get => _pitch; set => _pitch = Within(value, LowestPitch, HighestPitch); }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get => _loop; set => _loop = value; }

    public bool IsPlaying => _voice is { HasEnded: false };

    internal SoundGroup Group => _group;

    /// <summary>Plays <see cref="Sound"/> from its beginning, in place of the last such play.</summary>
    public void Play()
    {
        _voice?.HasEnded = true;
        _voice = Begin(_sound, isOnce: false, _volume);
    }

    /// <summary>Plays a sound over whatever else the source is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (volume * _volume > 0)
            Begin(sound, isOnce: true, Math.Min(1, volume * _volume));
    }

    /// <summary>Silences the source, along with what it was playing once.</summary>
    public void Stop() => Soundscape.Current.StopAllOf(this);

    /// <summary>How much of the source reaches the camera, and from which side.</summary>
    internal (float Nearness, float Pan) Hear()
    {
        if (!_positional || Camera.Main is not { } camera)
            return (1, 0);

        _lastPosition = IsGone ? _lastPosition : Transform.Position;
        var offset = _lastPosition - camera.Transform.Position;
        var nearness = Within((_silentRange - offset.Length()) / (_silentRange - _fullRange), 0, 1);
        return (nearness * nearness, WidestPan * Within(offset.X / (2 * _fullRange), -1, 1));
    }

    protected override void OnContentValidate(ContentReport report)
    {
        Volume = _volume;
        Pitch = _pitch;
    }

    protected override void OnEnabled()
    {
        if (_autoPlay)
            Play();
    }

    protected override void OnDisabled() => _voice?.HasEnded = true;

    private static float Within(float value, float min, float max) => value > min ? Math.Min(value, max) : min;

    private Voice? Begin(Sound? sound, bool isOnce, float volume)
    {
        // A dormant source could never be told to stop its loop; a single sound ends by itself.
        if (sound is null || !(isOnce || IsLive))
            return null;

        var voice = new Voice(this, sound, isOnce) { Volume = volume, Pitch = _pitch, Loops = _loop && !isOnce };
        Soundscape.Current.Add(voice);
        return voice;
    }
}
