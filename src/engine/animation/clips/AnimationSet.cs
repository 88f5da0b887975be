using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// The clips of one thing, with the parameters and transitions by which an animator chooses among them.
/// </summary>
[AssetFolder("animations")]
public sealed class AnimationSet : Asset
{
    [Authored] private Dictionary<string, AnimatorParameter> _parameters = [];
    [Authored] private Dictionary<string, Clip> _clips = [];
    [Authored] private LayerRules[] _layers = [];

    internal IReadOnlyDictionary<string, AnimatorParameter> Parameters => _parameters;

    internal IReadOnlyDictionary<string, Clip> Clips => _clips;

    /// <summary>Without layers of its own, a set simply plays its first clip.</summary>
    internal IReadOnlyList<LayerRules> Layers => field ??=
        _layers.Length > 0 ? _layers : [new LayerRules { Start = new Name(Clips.Keys.FirstOrDefault(Clip.RestName)) }];

    /// <summary>
    /// Every value that tracks switch to without blending, such as sprites; a track holds places in it.
    /// </summary>
    internal List<object?> Choices { get; } = [];

    /// <summary>A clip by name; null stands for the pose at rest.</summary>
    internal Clip? ClipNamed(string name) => name == Clip.RestName ? null
        : Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"'{this}' has no clip '{name}'.", nameof(name));

    protected override void OnContentValidate(ContentReport report)
    {
        string[] states = [Clip.RestName, .. Clips.Keys];
        foreach (var clip in Clips.Values)
        {
            report.Require(clip.Length > 0, "a clip's length must be above 0");
            clip.SpeedParameter?.Require(_parameters.Keys, "parameter", report);
        }

        foreach (var layer in _layers)
        {
            layer.Start.Require(states, "clip", report);
            foreach (var transition in layer.Transitions)
            {
                foreach (var state in transition.From.Append(transition.To))
                    state.Require(states, "clip", report);
                foreach (var condition in transition.When)
                    condition.Parameter.Require(_parameters.Keys, "parameter", report);
                report.Require(
                    transition.At.All(share => share is >= 0 and < 1), "a transition's moments are shares of a clip, 0 up to 1");
            }
        }
    }
}

/// <summary>A name that remembers where it was written, so that it can be checked once everything is loaded.</summary>
internal readonly record struct Name(string Text, Place Place = default) : IContentValue<Name>
{
    public static Name Read(ContentNode node, ContentReader reader) => new(node.AsText(), node.Place);

    public void Require(IEnumerable<string> known, string what, ContentReport report)
    {
        if (Text is not null && !known.Contains(Text))
            report.Library.Report(new ContentProblem(Place, $"unknown {what} '{Text}'{Spelling.Hint(Text, known)}"));
    }
}
