using Engine.Content;

namespace Engine.Animation;

/// <summary>Tracks of keys that play together.</summary>
internal sealed class Clip
{
    /// <summary>The state that animates nothing.</summary>
    public const string RestName = "rest";

    [Authored] public float Length { get; private set; } = 1;

    [Authored] public bool Loop { get; private set; }

    /// <summary>Keys are added to the values at rest.</summary>
    [Authored] public bool Relative { get; private set; }

    [Authored] public Interpolation Interpolation { get; private set; }

    /// <summary>An animator's parameter that multiplies the clip's speed.</summary>
    [Authored] public Name? SpeedParameter { get; private set; }

    [Authored] public Dictionary<string, Track> Tracks { get; private set; } = [];

    /// <summary>Names to announce, by their times.</summary>
    [Authored] public Dictionary<float, string> Events { get; private set; } = [];
}

/// <summary>
/// The keys of one value. What they mean depends on that value's type, so they are read when it is known.
/// </summary>
internal sealed class Track : IContentValue<Track>
{
    private static readonly string[] Options = ["keys", "phase", "relative", "interpolation"];

    private readonly Dictionary<Type, Spline> _splines = [];
    private readonly ContentReader _reader;
    private readonly Interpolation? _interpolation;

    private Track(ContentNode node, ContentReader reader)
    {
        _reader = reader;
        Node = node;
        if (node is not MapNode options || options["keys"] is not { } keys)
            return;

        foreach (var (key, _) in options.Entries)
            key.AsChoice(Options, "option");
        Node = keys;
        Phase = options["phase"]?.AsFloat() ?? 0;
        Relative = options["relative"]?.AsBool();
        _interpolation = options["interpolation"] is { } name ? reader.Read<Interpolation>(name) : null;
    }

    public ContentNode Node { get; }

    /// <summary>The share of a looping clip by which this track runs ahead.</summary>
    public float Phase { get; }

    public bool? Relative { get; }

    public static Track Read(ContentNode node, ContentReader reader) => new(node, reader);

    public Spline SplineFor(Channel channel, Clip clip)
    {
        if (_splines.TryGetValue(channel.Type, out var spline))
            return spline;

        var isOnePoint = channel.Type == typeof(Vector2) && Node is ListNode { Items: [ScalarNode, ..] };
        return _splines[channel.Type] = Keys.Read(
            isOnePoint ? new ListNode(Node.Place, [Node]) : Node,
            key => channel.Encode(_reader.Read(key, channel.Type)),
            channel.Blends ? _interpolation ?? clip.Interpolation : Interpolation.Step,
            clip.Length, clip.Loop);
    }
}
