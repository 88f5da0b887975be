using Engine.Input;

namespace Desktop.Input;

/// <summary>Names SDL's keys.</summary>
internal static class KeyMap
{
    private const int FirstLetter = 4;
    private const int FirstDigit = 30;

    public static Key? Find(int scancode, int keycode) => (scancode, keycode) switch
    {
        // A control shows a letter, so letters go by what the key types, and by its place on other alphabets.
        (_, >= 'a' and <= 'z') => Key.A + (keycode - 'a'),
        ( >= FirstLetter and < FirstDigit, > 127) => Key.A + (scancode - FirstLetter),
        ( >= FirstDigit and < FirstDigit + 10, _) => Key.Digit1 + (scancode - FirstDigit),
        (40 or 88, _) => Key.Enter,
        (41, _) => Key.Escape,
        (44, _) => Key.Space,
        (79, _) => Key.Right,
        (80, _) => Key.Left,
        (81, _) => Key.Down,
        (82, _) => Key.Up,
        _ => null,
    };
}
