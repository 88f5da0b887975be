namespace Engine.Animation;

/// <summary>Plays one clip at a time; each new one fades in over those before it, which play on meanwhile.</summary>
internal sealed class ClipLayer
{
    private readonly List<Playback> _playing = [default];

    /// <summary>Null while the layer is at rest.</summary>
    public Clip? Current => _playing[^1].Clip;

    /// <summary>How much of the current clip has played, in seconds and over all its rounds.</summary>
    public float Elapsed => _playing[^1].Time;

    public bool HasFinished => Elapsed >= (Current?.Length ?? 0);

    /// <summary>Where the current clip was before the last advance, in seconds over all its rounds.</summary>
    private float _elapsedBefore;

    public void Play(Clip? clip, bool loop, float blend)
    {
        if (blend <= 0)
            _playing.Clear();
        _playing.Add(new Playback(clip, loop, blend));
        _elapsedBefore = 0;
    }

    /// <summary>Whether the last advance of the current clip passed one of these shares of its length.</summary>
    public bool HasPassed(float[] shares)
    {
        if (Current is not { } clip)
            return false;

        foreach (var share in shares)
        {
            if (Passes(share * clip.Length, clip, _elapsedBefore, Elapsed, _playing[^1].Loop))
                return true;
        }

        return false;
    }

    public void Advance(float delta, ClipPlayer player)
    {
        var (current, before) = (Current, Elapsed);
        _elapsedBefore = before;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var it = _playing[i];
            var speed = it.Clip is null ? 1 : player.SpeedOf(it.Clip);
            _playing[i] = it = it with { Time = it.Time + delta * speed, Age = it.Age + delta };
            if (it.Weight >= 1)
            {
                _playing.RemoveRange(0, i);
                break;
            }
        }

        if (current is not null)
            AnnounceEvents(current, before, Elapsed, _playing[^1].Loop, player);
    }

    public void MixInto(Puppet puppet)
    {
        foreach (var channel in puppet.Channels)
            channel.Below = channel.Value;
        foreach (var it in _playing)
            puppet.Mix(it.Clip, it.Place, it.Weight);
    }

    private static void AnnounceEvents(Clip clip, float from, float to, bool loop, ClipPlayer player)
    {
        foreach (var (time, name) in clip.Events)
        {
            if (Passes(time, clip, from, to, loop))
                player.Announce(name);
        }
    }

    /// <summary>Whether playing from one time to a later one passes a moment of the clip, in any round.</summary>
    private static bool Passes(float moment, Clip clip, float from, float to, bool loop)
    {
        var next = loop ? moment + MathF.Ceiling((from - moment) / clip.Length) * clip.Length : moment;
        return from <= next && next < to;
    }

    private readonly record struct Playback(Clip? Clip, bool Loop, float Blend, float Time = 0, float Age = 0)
    {
        public float Weight => Age >= Blend ? 1 : Age / Blend;

        public float Place => Clip is null ? 0 : Loop ? Maths.Wrap(Time, Clip.Length) : MathF.Min(Time, Clip.Length);
    }
}
