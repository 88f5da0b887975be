using Desktop.Rendering;
using Engine.Graphics;

namespace Desktop;

/// <summary>The game's icon on its window, in the taskbar and the window switcher.</summary>
public static class WindowIcon
{
    public const string Drawing = "art/ui/icon.svg";

    /// <summary>The plainer drawing of the smallest sizes, which the window is never shown at.</summary>
    public const string SmallDrawing = "art/ui/icon-small.svg";

    /// <summary>The system scales it down for a title bar; on macOS it is the Dock's, which is drawn large.</summary>
    private static int Size => OperatingSystem.IsMacOS() ? 256 : 64;

    /// <summary>Kept in the cache, so that a launch need not wake the painter for it.</summary>
    public static Raster Paint() => new RasterCache(Installation.CacheFolder("icon"))
        .Get(Sprite.FromSvg(Installation.Content.ReadText(Drawing)), Size, Size);

    internal static void Show(nint window, Raster icon)
    {
        if (!ProgramIcon.TryShow(window))
            Sdl.SetWindowIcon(window, icon.Unpremultiplied(), icon.Width, icon.Height);
    }
}
