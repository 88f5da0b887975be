namespace Engine.Audio;

/// <summary>A sound that is sounding now, as the output should play it.</summary>
public sealed class Voice
{
    private bool _isUnderWay;

    internal Voice(SoundSource source, Sound sound, bool isOnce)
    {
        Source = source;
        Sound = sound;
        IsOnce = isOnce;
    }

    public Sound Sound { get; }

    /// <summary>From 0 to 1, after the source's volume, its distance and the mixer.</summary>
    public float Gain { get; private set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; private set; }

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; internal set; }

    public bool Loops { get; internal init; }

    /// <summary>How far into the sound it is, in seconds.</summary>
    public float Elapsed { get; private set; }

    public bool HasEnded { get; internal set; }

    internal SoundSource Source { get; }

    /// <summary>Keeps the volume and pitch that it began with, and rings out even if its source goes.</summary>
    internal bool IsOnce { get; }

    internal float Volume { get; set; }

    internal void Advance(float seconds)
    {
        // The frame that began it had passed before anything was heard, and may have been a long one.
        Elapsed += _isUnderWay ? seconds * Pitch : 0;
        HasEnded |= !Loops && Elapsed >= Sound.Length;
        _isUnderWay = true;
        FollowSource();
    }

    internal void FollowSource()
    {
        if (!IsOnce)
        {
            Volume = Source.Volume;
            Pitch = Source.Pitch;
        }

        (var nearness, Pan) = Source.Hear();
        Gain = Volume * nearness * Soundscape.Current.GainOf(Source.Group);
    }
}
