namespace Engine.Audio;

/// <summary>Everything that is sounding. The game keeps the list whether or not anything plays it.</summary>
public sealed class Soundscape
{
    // More copies of one sound add only loudness, as when a shelf of bottles falls.
    private const int MostCopies = 6;

    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, (SoundGroup[] Groups, float Decibels)> _levels = [];

    public static Soundscape Current => Runtime.Current.Soundscape;

    public IReadOnlyList<Voice> Voices => _voices;

    internal void Add(Voice voice)
    {
        voice.FollowSource();
        var copies = 0;
        Voice? oldest = null;
        foreach (var other in _voices)
        {
            if (other.IsOnce && !other.HasEnded && other.Sound == voice.Sound)
            {
                copies++;
                oldest ??= other;
            }
        }

        if (copies >= MostCopies)
            oldest!.HasEnded = true;

        _voices.Add(voice);
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (var voice in _voices)
            voice.HasEnded |= voice.Source == source;
    }

    /// <summary>Runs on real time: a pause stops the world, not its sounds.</summary>
    internal void Advance(float unscaledSeconds)
    {
        foreach (var voice in _voices)
            voice.Advance(unscaledSeconds);

        _voices.RemoveAll(static voice => voice.HasEnded);
    }

    internal void SetLevel(string parameter, SoundGroup[] groups, float decibels) =>
        _levels[parameter] = (groups, decibels);

    internal float LevelOf(string parameter) => _levels.GetValueOrDefault(parameter).Decibels;

    internal float GainOf(SoundGroup group)
    {
        var decibels = 0f;
        foreach (var level in _levels.Values)
            decibels += level.Groups.Contains(group) ? level.Decibels : 0;

        return Decibels.ToGain(Math.Min(0, decibels));
    }
}
