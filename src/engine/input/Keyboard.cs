/*
 * Keeps one bit per key for this frame and for the one before; BeginFrame copies before Set
 * changes anything, so differing bits mean a change.
 */
namespace Engine.Input;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    private static ulong s_held;
    private static ulong s_heldBefore;

    public static bool IsHeld(Key key) => (s_held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => IsHeld(key) && HasChanged(key);

    internal static bool HasChanged(Key key) => ((s_held ^ s_heldBefore) & Bit(key)) != 0;

    internal static void Reset() => s_held = s_heldBefore = 0;

    internal static void BeginFrame() => s_heldBefore = s_held;

    internal static void Set(Key key, bool isHeld) => s_held = isHeld ? s_held | Bit(key) : s_held & ~Bit(key);

    /// <summary>
    /// Has room for 64 keys: a shift by 64 wraps round to bit 0.
    /// </summary>
    private static ulong Bit(Key key) => 1UL << (int)key;
}
