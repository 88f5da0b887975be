/*
 * Measures the world by drawing it: the live renderers outside the Sky layer draw into a throwaway
 * list, and a box grows round the corners of the resulting quads. A second step turns such a box
 * into a viewpoint with a margin.
 */
using Engine;
using Engine.Graphics;

namespace Workshop;

/// <summary>Finds a view that holds everything in the world.</summary>
internal static class Framing
{
    private const float Margin = 1.15f;
    private const float SmallestHalfHeight = 0.6f;

    /// <summary>What is drawn now, the sky apart; null when nothing is.</summary>
    public static Rect? Extent()
    {
        const float farAway = 1000;
        var list = new DrawList();
        list.Clear(new Vector2(2 * farAway));
        // Moves world points from -1000 to 1000 to between 0 and 2000, the cleared size; the same
        // shift is subtracted from the corners below.
        list.ToPixels = Matrix3x2.CreateTranslation(farAway, farAway);
        foreach (var renderer in Scenes.FindAll<Renderer>().Where(found => found.IsLive && found.SortingLayer != "Sky"))
            renderer.Draw(list);

        var points = list.Quads.ToArray()
            .SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })
            .Select(vertex => vertex.Position - new Vector2(farAway))
            .ToList();
        return points.Count == 0
            ? null
            : points.Aggregate(new Rect(points[0], points[0]), (box, point) => box.Including(point));
    }

    /// <summary>
    /// The width counts as height once divided by the aspect: at an aspect of 2, a 10 by 4 box
    /// gives max(4, 5) / 2 * 1.15 = 2.875.
    /// </summary>
    public static Viewpoint Holding(Rect extent) => new(
        extent.Center,
        MathF.Max(SmallestHalfHeight, MathF.Max(extent.Height, extent.Width / Camera.Aspect) / 2 * Margin));
}
