using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// The notation that curves, gradients and tracks share: one value, a list spaced evenly, or times with values.
/// </summary>
internal static class Keys
{
    /// <param name="length">The span over which a list is spaced.</param>
    /// <param name="isCycle">The keys lead back to the first one after <paramref name="length"/>.</param>
    public static Spline Read(
        ContentNode node, Func<ContentNode, Vector4> readValue, Interpolation interpolation,
        float length = 1, bool isCycle = false)
    {
        var items = node.OneOrMany();
        var spacing = length / Math.Max(1, isCycle ? items.Count : items.Count - 1);
        List<(float Time, Vector4 Value)> keys = node is MapNode map
            ? [.. map.Entries.Select(entry => (entry.Key.AsFloat(), readValue(entry.Value)))]
            : [.. items.Select((item, i) => (i * spacing, readValue(item)))];
        if (keys.Count == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw node.Error("expected at least one key, in rising order");

        if (isCycle && keys[^1].Time < keys[0].Time + length)
            keys.Add((keys[0].Time + length, keys[0].Value));
        return new Spline(
            [.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)], interpolation, isCycle);
    }

    public static Vector4 ToNumbers(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Color ToColor(this Vector4 numbers) => new(numbers.X, numbers.Y, numbers.Z, numbers.W);
}
