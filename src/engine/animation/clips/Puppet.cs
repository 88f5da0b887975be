/*
 * Ties each track name of a set to one channel, shared by all clips that animate it, and lines up
 * every clip's tracks with the channel array. A layer sets Below on the channels, then calls Mix
 * for its clips from oldest to newest, each blending over the last result.
 */
namespace Engine.Animation;

/// <summary>An animation set tied to one tree of objects.</summary>
internal sealed class Puppet
{
    private readonly Dictionary<Clip, BoundTrack?[]> _tracks = [];

    public Puppet(AnimationSet set, Transform root)
    {
        var finder = new ChannelFinder(root, set.Choices);
        var channels = new OrderedDictionary<string, Channel>();
        foreach (var (name, track) in set.Clips.Values.SelectMany(clip => clip.Tracks))
        {
            if (!channels.ContainsKey(name))
                channels[name] = finder.Find(name, track.Node);
        }

        Channels = [.. channels.Values];
        foreach (var clip in set.Clips.Values)
        {
            // Same order as Channels; null marks a channel that the clip does not animate.
            _tracks[clip] = [.. channels.Select(entry =>
                clip.Tracks.TryGetValue(entry.Key, out var track) ? new BoundTrack(clip, track, entry.Value) : null)];
        }
    }

    public Channel[] Channels { get; }

    /// <summary>Blends a clip into the channels. What it does not animate blends toward the layers below.</summary>
    public void Mix(Clip? clip, float time, float weight)
    {
        var tracks = clip is null ? null : _tracks[clip];
        for (var i = 0; i < Channels.Length; i++)
        {
            var channel = Channels[i];
            var value = tracks?[i]?.Evaluate(time) ?? channel.Below;
            // A switching channel's weight is rounded, since a number between two places could
            // name a third choice. Exactly 0.5 rounds to 0, so it switches just past halfway.
            channel.Value = Vector4.Lerp(channel.Value, value, channel.Blends ? weight : MathF.Round(weight));
            channel.IsDriven |= tracks?[i] is not null;
        }
    }

    private sealed class BoundTrack(Clip clip, Track track, Channel channel)
    {
        private readonly Spline _spline = track.SplineFor(channel, clip);
        /// <summary>
        /// Adding a rest value to a switching channel would point at another choice, so those start
        /// from zero.
        /// </summary>
        private readonly Vector4 _origin = channel.Blends && (track.Relative ?? clip.Relative) ? channel.Rest : default;

        public Vector4 Evaluate(float time) => _origin + _spline.Evaluate(clip.Loop ? InCycle(time) : time);

        /// <summary>
        /// Wraps from the first key rather than from 0: with start 0.25, length 2 and phase 0.5,
        /// time 1.5 becomes 0.5.
        /// </summary>
        private float InCycle(float time) =>
            _spline.Start + Maths.Wrap(time + track.Phase * clip.Length - _spline.Start, clip.Length);
    }
}
