namespace Engine.Input;

/// <summary>The fingers, the mouse and its wheel as they are in this frame.</summary>
public static class Fingers
{
    private static readonly List<Finger> s_all = [];

    /// <summary>Every finger that is down or was lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Finger> All => s_all;

    /// <summary>Where the oldest finger is; without one, where the mouse or the last finger was seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Where the mouse is, or null while the player uses a touch screen or has not moved it yet.</summary>
    public static Vector2? MousePosition { get; private set; }

    public static bool IsPrimaryHeld => s_all.Count > 0 && !s_all[0].Ended;

    /// <summary>Notches turned in this frame, positive away from the player; zero if a widget took them.</summary>
    public static float Wheel { get; internal set; }

    internal static void Reset()
    {
        s_all.Clear();
        PointerPosition = default;
        MousePosition = null;
        Wheel = 0;
    }

    internal static void BeginFrame()
    {
        Wheel = 0;
        s_all.RemoveAll(static finger => finger.Ended);
        for (var i = 0; i < s_all.Count; i++)
            s_all[i] = new Finger(s_all[i].Id, s_all[i].Position);
    }

    /// <summary>Whether the finger landed or lifted in this frame, which another change would hide.</summary>
    internal static bool HasChanged(long id) => IndexOf(id) is var i and >= 0 && (s_all[i].Began || s_all[i].Ended);

    internal static void Press(long id, Vector2 position)
    {
        if (IndexOf(id) < 0)
            s_all.Add(new Finger(id, position) { Began = true });

        Move(id, position);
    }

    internal static void Move(long id, Vector2 position)
    {
        if (IndexOf(id) is var i and >= 0)
        {
            var finger = s_all[i];
            s_all[i] = finger with { Position = position, Movement = finger.Movement + position - finger.Position };
        }

        MousePosition = id == Finger.Mouse ? position : null;
        PointerPosition = s_all.Count > 0 ? s_all[0].Position : position;
    }

    internal static void Lift(long id, Vector2 position)
    {
        Move(id, position);
        if (IndexOf(id) is var i and >= 0)
            s_all[i] = s_all[i] with { Ended = true };
    }

    private static int IndexOf(long id)
    {
        for (var i = 0; i < s_all.Count; i++)
        {
            if (s_all[i].Id == id)
                return i;
        }

        return -1;
    }
}
