namespace Engine.Widgets;

/// <summary>The corner, edge or middle of a rectangle that something keeps to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns anchors into directions.</summary>
internal static class Anchors
{
    /// <summary>From the middle towards the anchor; each component is -1, 0 or 1.</summary>
    public static Vector2 Direction(this Anchor anchor) => new(((int)anchor % 3) - 1, 1 - ((int)anchor / 3));
}
