namespace Engine;

/// <summary>What the game may know and ask of the program it runs in.</summary>
public static class Application
{
    /// <summary>Raised with false before the program closes, too.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => Runtime.Current.FocusChanged += value;
        remove => Runtime.Current.FocusChanged -= value;
    }

    public static string Version => Runtime.Current.Options.Version;

    public static bool IsDevelopmentBuild => Runtime.Current.Options.IsDevelopmentBuild;

    /// <summary>The folder for everything that outlives the run.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>
    /// A line that the host tells the player, in its own way, if the game closes while it stands: whatever went wrong at
    /// the last moment, such as progress that could not be saved. Null while there is nothing to tell.
    /// </summary>
    public static string? ExitNotice
    {
        get => Runtime.Current.ExitNotice;
        set => Runtime.Current.ExitNotice = value;
    }

    /// <summary>
    /// True while the program takes the game down. The focus was lost first, and everything saved then: what is
    /// destroyed now need not save again.
    /// </summary>
    public static bool IsClosing => Runtime.Current.IsClosing;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Hands a web address to the system's browser.</summary>
    public static void OpenInBrowser(Uri address) => Runtime.Current.Options.OpenInBrowser(address);
}
