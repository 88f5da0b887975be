using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The icon that a Windows build carries in its exe, painted for each size that the system shows a program at. Given
/// one picture, Windows would shrink it for the title bar and the taskbar itself, and blur its details together.
/// </summary>
internal static class ProgramIcon
{
    /// <summary>The number under which the build files the exe's icon.</summary>
    private const int Resource = 32512;

    private const uint IconImage = 1;
    private const uint SetIcon = 0x80;
    private const int LargeIcon = 1;
    private const int SmallIcon = 0;
    private const int LargeWidth = 11;
    private const int LargeHeight = 12;
    private const int SmallWidth = 49;
    private const int SmallHeight = 50;

    /// <returns>False when the exe has no icon of its own, as a development build has not.</returns>
    public static bool TryShow(nint window)
    {
        if (!OperatingSystem.IsWindows() || Sdl.WindowsHandleOf(window) is not (not 0 and var handle))
            return false;

        var exe = GetModuleHandleW(null);
        var large = LoadImageW(exe, Resource, IconImage, GetSystemMetrics(LargeWidth), GetSystemMetrics(LargeHeight), 0);
        var small = LoadImageW(exe, Resource, IconImage, GetSystemMetrics(SmallWidth), GetSystemMetrics(SmallHeight), 0);
        if (large == 0 || small == 0)
            return false;

        // The window keeps them for as long as it is open, which is as long as the game runs.
        SendMessageW(handle, SetIcon, LargeIcon, large);
        SendMessageW(handle, SetIcon, SmallIcon, small);
        return true;
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern nint GetModuleHandleW(string? name);

    [DllImport("user32.dll")]
    private static extern nint LoadImageW(nint module, nint name, uint type, int width, int height, uint flags);

    [DllImport("user32.dll")]
    private static extern int GetSystemMetrics(int which);

    [DllImport("user32.dll")]
    private static extern nint SendMessageW(nint window, uint message, nint kind, nint icon);
}
