using Engine.Content;

namespace Engine.Animation;

/// <summary>The kinds of value that steer an animator.</summary>
public enum AnimatorParameterType
{
    Float = 1,
    Integer = 3,
    Bool = 4,

    /// <summary>Stays set until a transition uses it.</summary>
    Trigger = 9,
}

/// <summary>
/// A parameter, written as its first value (<c>false</c>, <c>1</c>, <c>1.0</c>) or as <c>trigger</c>.
/// </summary>
internal readonly record struct AnimatorParameter(AnimatorParameterType Type, float Value)
    : IContentValue<AnimatorParameter>
{
    public static AnimatorParameter Read(ContentNode node, ContentReader reader) => node.AsText() switch
    {
        "trigger" => new(AnimatorParameterType.Trigger, 0),
        "true" or "false" => new(AnimatorParameterType.Bool, node.AsBool() ? 1 : 0),
        var text when text.Contains('.') => new(AnimatorParameterType.Float, node.AsFloat()),
        _ => new(AnimatorParameterType.Integer, node.AsInt()),
    };
}
