/*
 * Turns layer names into indices in the project's list, and sets of layers into one integer in
 * which layer n is bit n. Masks are immutable values, so With, Without and the union return new
 * ones.
 */
using Engine.Content;

namespace Engine;

/// <summary>The project's physics layers by name.</summary>
public static class Layers
{
    public static IReadOnlyList<string> Names => Runtime.Current.Content.Project.Layers;

    public static int IndexOf(string name) =>
        Array.IndexOf(Runtime.Current.Content.Project.Layers, name) is var index and >= 0
            ? index
            : throw new ArgumentException($"There is no layer '{name}'.", nameof(name));
}

/// <summary>A set of layers. Written in content as a list of names, one name, or <c>all</c>.</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask = mask.With(Layers.IndexOf(name));
        return mask;
    }

    /// <summary>
    /// Names are folded in from None, so an empty sequence gives the empty mask.
    /// </summary>
    public static LayerMask Read(ContentNode node, ContentReader reader) => node is ScalarNode { Text: "all" }
        ? All
        : node.OneOrMany().Aggregate(None, (mask, name) => mask.With(name.AsChoice(Layers.Names, "layer")));

    /// <summary>
    /// Layer 3 tests the value 8. Layers run from 0 to 31, as the shift uses only the low five bits
    /// of its count.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask With(int layer) => new(Bits | 1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
