using Engine.Content;

namespace Engine.Particles;

/// <summary>A value that differs from particle to particle. Written as one number or as <c>[least, most]</c>.</summary>
public readonly record struct Variation(float Min, float Max) : IContentValue<Variation>
{
    public static Variation Read(ContentNode node, ContentReader reader) => node is ListNode
        ? new(node.AsVector().X, node.AsVector().Y)
        : new(node.AsFloat(), node.AsFloat());

    public float Pick() => Chance.Cosmetic.Range(Min, Max);
}
