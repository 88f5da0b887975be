namespace Desktop;

/// <summary>The systems that a window can be opened on. The choice is made when the first one opens.</summary>
public static class WindowSystems
{
    /// <summary>Wayland's library complains on the console when it is tried where no compositor can be found.</summary>
    public static void SkipAbsent()
    {
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,kmsdrm,offscreen");

        static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
    }
}
