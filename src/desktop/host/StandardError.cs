using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Where the game's standard error goes, as far as anybody reading it is concerned.</summary>
internal static class StandardError
{
    private const int Descriptor = 2;
    private const int WindowsHandle = -12;
    private const uint WindowsUnknownType = 0;
    private const ushort UnixTypeBits = 0xF000;
    private const ushort UnixCharacterDevice = 0x2000;
    private const ushort UnixSocket = 0xC000;

    /// <summary>
    /// True when nothing written there would be read: the game was started by a double-click or from a desktop's
    /// menu. Windows then gives a windowed program no standard error at all, macOS the null device, and Linux desktops
    /// the null device or the system journal's socket. A terminal, a file or a pipe is somebody's, or a script's.
    /// </summary>
    public static bool IsUnread()
    {
        try
        {
            return OperatingSystem.IsWindows() ? IsAbsentOnWindows()
                : OperatingSystem.IsLinux() ? IsUnreadOnLinux()
                : OperatingSystem.IsMacOS() && IsUnreadOnMacOS();
        }
        catch (Exception exception) when (exception is IOException or EntryPointNotFoundException
                                              or DllNotFoundException or UnauthorizedAccessException)
        {
            // When in doubt, stay quiet: a box that nobody expects could hold up a script for good.
            return false;
        }
    }

    private static bool IsAbsentOnWindows()
    {
        var handle = GetStdHandle(WindowsHandle);
        return handle is 0 or -1 || GetFileType(handle) == WindowsUnknownType && Marshal.GetLastPInvokeError() != 0;
    }

    private static bool IsUnreadOnLinux()
    {
        // The system names what each descriptor is open on: a path, "pipe:[…]" or "socket:[…]".
        var target = new FileInfo($"/proc/self/fd/{Descriptor}").LinkTarget;
        return target is null or "/dev/null" || target.StartsWith("socket:", StringComparison.Ordinal);
    }

    private static bool IsUnreadOnMacOS()
    {
        // The layout of the system's file status, the same on both processors: a 32-bit device, then the mode.
        var status = new byte[256];
        var failed = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? FileStatusOfIntelMac(Descriptor, status) != 0
            : FileStatusOfMac(Descriptor, status) != 0;
        var type = failed ? 0 : BitConverter.ToUInt16(status, 4) & UnixTypeBits;
        return failed || type == UnixSocket || type == UnixCharacterDevice && IsTerminal(Descriptor) == 0;
    }

    [DllImport("kernel32.dll")]
    private static extern nint GetStdHandle(int which);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern uint GetFileType(nint handle);

    [DllImport("libc", EntryPoint = "fstat")]
    private static extern int FileStatusOfMac(int descriptor, byte[] status);

    [DllImport("libc", EntryPoint = "fstat$INODE64")]
    private static extern int FileStatusOfIntelMac(int descriptor, byte[] status);

    [DllImport("libc", EntryPoint = "isatty")]
    private static extern int IsTerminal(int descriptor);
}
