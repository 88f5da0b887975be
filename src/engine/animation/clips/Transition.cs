using Engine.Content;

namespace Engine.Animation;

/// <summary>How one layer of an animator moves among clips. A later layer overrides what it animates.</summary>
internal sealed class LayerRules
{
    [Authored] public Name Start { get; set; } = new(Clip.RestName);

    /// <summary>The first one that applies is taken.</summary>
    [Authored] public Transition[] Transitions { get; private set; } = [];
}

/// <summary>A way from some clips into another.</summary>
internal sealed class Transition
{
    /// <summary>None stands for any.</summary>
    [Authored] public Name[] From { get; private set; } = [];

    [Authored] public Name To { get; private set; } = new(Clip.RestName);

    /// <summary>All must hold. With none, the transition is taken when the clip ends.</summary>
    [Authored] public Condition[] When { get; private set; } = [];

    [Authored] public float Blend { get; private set; } = 0.1f;

    /// <summary>
    /// The moments of the clip being left, as shares of its length, at which the transition may be taken once its
    /// conditions hold; with none, at once. A walk that stops only with a foot under the body does not kick it back.
    /// </summary>
    [Authored] public float[] At { get; private set; } = [];
}

/// <summary>A test of a parameter: <c>Walk</c>, <c>not Walk</c>, <c>Speed &gt; 0.1</c> (also &lt; and =).</summary>
internal readonly record struct Condition(Name Parameter, char Comparison, float Operand) : IContentValue<Condition>
{
    public static Condition Read(ContentNode node, ContentReader reader) => node.AsText().Split(' ') switch
    {
        [var name] => new(new Name(name, node.Place), '>', 0),
        ["not", var name] => new(new Name(name, node.Place), '=', 0),
        [var name, [var sign and ('<' or '>' or '=')], var number] =>
            new(new Name(name, node.Place), sign, new ScalarNode(node.Place, number).AsFloat()),
        _ => throw node.Expected("a condition such as 'Walk', 'not Walk' or 'Speed > 0.1'"),
    };

    public bool Holds(float value) => Comparison switch
    {
        '>' => value > Operand,
        '<' => value < Operand,
        _ => value == Operand,
    };
}
