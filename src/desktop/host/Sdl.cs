using System.Reflection;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The corner of SDL, the library under our window, that the window library does not pass on.</summary>
internal static class Sdl
{
    /// <summary>The device of the mouse events that SDL makes up from touches.</summary>
    public const uint TouchAsMouse = uint.MaxValue;

    /// <summary>The device of the touch events that SDL makes up from the mouse.</summary>
    public const long MouseAsTouch = -1;

    public const byte LeftButton = 1;
    public const byte FocusLost = 13;

    /// <summary>The kind of message box that tells of an error.</summary>
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>Packed ABGR: on a little-endian processor, a raster's bytes of red, green, blue, alpha.</summary>
    private const uint Abgr8888 = 0x16762004;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event report);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    /// <summary>The name of the window system in use, or null when none could be started.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [DllImport(Library, EntryPoint = "SDL_GL_SetSwapInterval", CallingConvention = CallingConvention.Cdecl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static extern bool RefusesSwapInterval(int refreshes);

    [DllImport(Library, EntryPoint = "SDL_SetHint", CallingConvention = CallingConvention.Cdecl,
        BestFitMapping = false)]
    public static extern void SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    /// <summary>Shows a message and waits until the player closes it. It needs no window of the game's.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", CallingConvention = CallingConvention.Cdecl,
        BestFitMapping = false)]
    public static extern int ShowErrorBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window = 0);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>Gives the window an icon of straight, not premultiplied, RGBA pixels; SDL keeps a copy.</summary>
    public static void SetWindowIcon(nint window, uint[] pixels, int width, int height)
    {
        // The surface only points at the pixels, which must stay put until it is gone.
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = CreateSurfaceFrom(pinned.AddrOfPinnedObject(), width, height, 32, width * 4, Abgr8888);
            if (surface == 0)
                return;

            SetIcon(window, surface);
            FreeSurface(surface);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>The system's own handle of a window on Windows, or 0 elsewhere.</summary>
    public static nint WindowsHandleOf(nint window)
    {
        // The version that the caller knows comes first; then the kind of system, and the handle at the union's start.
        var info = new byte[72];
        (info[0], info[1], info[2]) = (2, 0, 22);
        const int Windows = 1;
        return GetWindowInfo(window, info) && BitConverter.ToInt32(info, 4) == Windows
            ? (nint)BitConverter.ToInt64(info, 8)
            : 0;
    }

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint CreateSurfaceFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SetIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface", CallingConvention = CallingConvention.Cdecl)]
    private static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo", CallingConvention = CallingConvention.Cdecl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetWindowInfo(nint window, byte[] info);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint GetCurrentVideoDriver();

    // It must be the very file that the window library loaded, whose name differs by system.
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    /// <summary>A union: which fields mean something depends on <see cref="Type"/>.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly EventType Type;

        [FieldOffset(12)] public readonly byte WindowChange;

        [FieldOffset(16)] public readonly int Scancode;
        [FieldOffset(20)] public readonly int Keycode;

        [FieldOffset(12)] public readonly uint MouseDevice;
        [FieldOffset(16)] public readonly byte MouseButton;
        [FieldOffset(20)] public readonly int MouseX;
        [FieldOffset(24)] public readonly int MouseY;
        [FieldOffset(32)] public readonly float WheelY;

        [FieldOffset(8)] public readonly long TouchDevice;
        [FieldOffset(16)] public readonly long FingerId;
        [FieldOffset(24)] public readonly float FingerX;
        [FieldOffset(28)] public readonly float FingerY;
    }
}
