using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What stands at a path, following links: nothing, a regular file with or without content, or anything else.</summary>
public enum FileKind
{
    None,
    Empty,
    Regular,

    /// <summary>A folder, a named pipe, a device or a socket: opening one may wait for ever, and reading may not end.</summary>
    Other,
}

/// <summary>Tells what stands at a path without opening it.</summary>
public static class FileKinds
{
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    // The Linux call relative to the working folder, asking for the type only.
    private const int WorkingFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int LinuxModeOffset = 28;

    // The Mac's file status starts with a 32-bit device, then the mode, the same on both processors.
    private const int MacModeOffset = 4;

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Other;
        if (!File.Exists(path))
            return FileKind.None;

        try
        {
            if (!OperatingSystem.IsWindows() && !IsRegularOnUnix(path))
                return FileKind.Other;
            return new FileInfo(path).Length == 0 ? FileKind.Empty : FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone meanwhile, or not ours to look at: as good as nothing there.
            return FileKind.None;
        }
    }

    /// <summary>Whether the path names a regular file; where the system cannot be asked, whether it has content.</summary>
    private static bool IsRegularOnUnix(string path)
    {
        var status = new byte[256];
        try
        {
            // What the system cannot tell of, such as a link to nowhere, is nothing to open either.
            if (OperatingSystem.IsLinux() ? LinuxStatus(WorkingFolder, path, 0, TypeOnly, status) != 0
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? IntelMacStatus(path, status) != 0
                : MacStatus(path, status) != 0)
                return false;

            var mode = BitConverter.ToUInt16(status, OperatingSystem.IsLinux() ? LinuxModeOffset : MacModeOffset);
            return (mode & TypeBits) == RegularType;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older C library. Pipes, devices and sockets report no length, so an entry with content is a regular
            // file, and an empty one is never opened, which is what matters.
            return new FileInfo(path).Length > 0;
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int LinuxStatus(int folder, string path, int flags, uint wanted, byte[] status);

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int MacStatus(string path, byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64")]
    private static extern int IntelMacStatus(string path, byte[] status);
}
