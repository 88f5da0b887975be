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
        Write(line);
        ShowWhereUnread(line);
    }

    /// <summary>Writes the line to standard error alone, for whoever reads it to see at once.</summary>
    public static void Write(string line) => Console.Error.WriteLine(LineText.Of(line));

    /// <summary>Shows the line in the system's message box when nobody would read standard error.</summary>
    public static void ShowWhereUnread(string line)
    {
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
