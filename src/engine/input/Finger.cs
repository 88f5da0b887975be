namespace Engine.Input;

/// <summary>A finger on the screen in this frame. Positions are pixels from the bottom left corner.</summary>
public readonly record struct Finger(long Id, Vector2 Position)
{
    /// <summary>The left mouse button is one more finger, with an id that no touch screen gives out.</summary>
    public const long Mouse = long.MinValue;

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 Movement { get; init; }

    public bool Began { get; init; }

    /// <summary>It was lifted in this frame, and is gone in the next.</summary>
    public bool Ended { get; init; }
}
