namespace Engine.Widgets;

/// <summary>The directions in which a widget grows to hold its text or its laid-out children.</summary>
[Flags]
public enum Hug
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Content with a size of its own, which a widget can hug.</summary>
internal interface IMeasurable
{
    /// <param name="width">The width to wrap at; infinite when there is no limit.</param>
    Vector2 Measure(float width);
}
