namespace Engine;

/// <summary>Collects the line drawings with which components explain themselves in the workshop's previews.</summary>
public sealed class Gizmos
{
    private const int CircleSegments = 32;

    private readonly List<(Vector2 From, Vector2 To, Color Color)> _lines = [];

    /// <summary>Every line drawn, in world space.</summary>
    public IReadOnlyList<(Vector2 From, Vector2 To, Color Color)> Lines => _lines;

    /// <summary>The drawings of every component on an active object.</summary>
    public static Gizmos OfScene()
    {
        var gizmos = new Gizmos();
        foreach (var component in Scenes.FindAll<Component>())
            component.DrawGizmos(gizmos);
        return gizmos;
    }

    public void Line(Vector2 from, Vector2 to, Color color) => _lines.Add((from, to, color));

    public void Outline(ReadOnlySpan<Vector2> corners, Color color)
    {
        for (var i = 0; i < corners.Length; i++)
            Line(corners[i], corners[(i + 1) % corners.Length], color);
    }

    public void Box(Rect box, Color color) =>
        Outline([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)], color);

    public void Circle(Vector2 center, float radius, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[CircleSegments];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = center + Vector2.FromAngle(360f * i / corners.Length) * radius;
        Outline(corners, color);
    }
}
