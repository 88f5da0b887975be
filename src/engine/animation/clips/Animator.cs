/*
 * Moves each layer among the set's clips according to parameter values that game code stores here.
 * The setters only write floats; ChooseClips, called by the base class in Apply, tests the
 * transitions and starts at most one per layer, before the layers advance and mix. What a
 * transition sees of a clip's progress is therefore from the previous Apply.
 */
namespace Engine.Animation;

/// <summary>
/// Chooses clips by its set's transitions, as the game sets its parameters. Each time it is enabled its layers start
/// over; the parameters keep their values.
/// </summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>
    /// Made on first use, one for each of the set's layers in the same order, so an index pairs a
    /// layer with its rules.
    /// </summary>
    private protected override ClipLayer[] Layers => field ??= [.. Animations.Layers.Select(_ => new ClipLayer())];

    /// <summary>
    /// A copy for this animator, so setting a parameter leaves the set's first values alone. Bools
    /// and triggers are kept as 0 or 1.
    /// </summary>
    private Dictionary<string, float> Values =>
        field ??= Animations.Parameters.ToDictionary(entry => entry.Key, entry => entry.Value.Value);

    private List<string> UsedTriggers { get; } = [];

    public bool HasParameter(string name) => Animations.Parameters.ContainsKey(name);

    public bool IsPlaying(string clip) => Layers.Any(layer => layer.Current == Animations.ClipNamed(clip));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => IsKnown(name) ? Values[name] : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (IsKnown(name))
            Values[name] = value;
    }

    internal override float SpeedOf(Clip clip) => clip.SpeedParameter is { } name ? Values[name.Text] : 1;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // With a blend of 0, Play clears whatever the layer was still playing.
        for (var i = 0; i < Layers.Length; i++)
            Enter(Layers[i], Animations.Layers[i].Start, blend: 0);
    }

    private protected override void ChooseClips()
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            foreach (var transition in Animations.Layers[i].Transitions)
            {
                if (TryTake(transition, Layers[i]))
                    break;
            }
        }

        // Only now, so that one trigger can move several layers.
        foreach (var trigger in UsedTriggers)
            Values[trigger] = 0;
        UsedTriggers.Clear();
    }

    private bool TryTake(Transition transition, ClipLayer layer)
    {
        var applies = transition.From.Length == 0;
        foreach (var state in transition.From)
            applies |= Animations.ClipNamed(state.Text) == layer.Current;
        foreach (var condition in transition.When)
            applies &= condition.Holds(Values[condition.Parameter.Text]);
        // Without conditions the transition waits for the clip's end. At rest the length counts as
        // 0, so it applies at once.
        if (!applies || (transition.When.Length == 0 && !layer.HasFinished))
            return false;
        // HasPassed is false at rest, so a transition with moments cannot leave the rest state.
        if (transition.At.Length > 0 && !layer.HasPassed(transition.At))
            return false;

        // Triggers noted by earlier layers are already in the list, so only growth from here on
        // shows that this transition used one.
        var usedBefore = UsedTriggers.Count;
        foreach (var condition in transition.When)
        {
            if (Animations.Parameters[condition.Parameter.Text].Type == AnimatorParameterType.Trigger)
                UsedTriggers.Add(condition.Parameter.Text);
        }

        // A trigger restarts the clip it leads to; a lasting condition would do so every frame.
        if (UsedTriggers.Count == usedBefore && Animations.ClipNamed(transition.To.Text) == layer.Current)
            return false;

        Enter(layer, transition.To, transition.Blend);
        return true;
    }

    private void Enter(ClipLayer layer, Name state, float blend)
    {
        var clip = Animations.ClipNamed(state.Text);
        layer.Play(clip, clip is { Loop: true }, blend);
    }

    private bool IsKnown(string name)
    {
        if (!HasParameter(name))
            Log.Error($"{this}: '{Animations}' has no parameter '{name}'.");
        return HasParameter(name);
    }
}
