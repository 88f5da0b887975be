namespace Engine.Widgets;

/// <summary>A finger, the mouse or a key that stands in for a finger, as widgets see it.</summary>
/// <remarks>One instance follows its pointer through a whole gesture, so two fingers can be told apart.</remarks>
public sealed class PointerEvent(Vector2 position)
{
    /// <summary>In screen pixels from the bottom left corner.</summary>
    public Vector2 Position { get; internal set; } = position;

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The change of position since the last drag event.</summary>
    public Vector2 Movement { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>A list around the pressed object has begun to scroll, so the press will not become a click.</summary>
    public bool IsTakenOver { get; internal set; }
}
