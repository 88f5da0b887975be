namespace Desktop;

/// <summary>Tells the player in one line why the game cannot start or go on.</summary>
internal static class Complaint
{
    /// <summary>
    /// Writes the line to standard error, and shows it in the system's message box too when nobody would read that,
    /// as when the game was started by a double-click. A script that reads standard error is never held up by a box.
    /// </summary>
    public static void Tell(string line)
    {
        Console.Error.WriteLine(LineText.Of(line));
        if (!StandardError.IsUnread())
            return;

        // Without a display, or without the window library, there is no box, and the line has been written all the same.
        try
        {
            _ = Sdl.ShowErrorBox(Sdl.ErrorBox, Installation.Title, line);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
