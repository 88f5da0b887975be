using Desktop;
using Desktop.Rendering;
using Engine.Graphics;

namespace Workshop;

/// <summary>The game's icon, painted at each size from the drawing meant for it.</summary>
public sealed class IconArt(Sprite drawing, Sprite smallDrawing)
{
    /// <summary>Up to this size the full drawing's details would blur together, so a plainer one stands in.</summary>
    public const int LargestSmall = 32;

    public static IconArt FromContent() => new(Read(WindowIcon.Drawing), Read(WindowIcon.SmallDrawing));

    public Raster Paint(int size) => SvgPainter.Paint(size <= LargestSmall ? smallDrawing : drawing, size, size);

    private static Sprite Read(string path) => Sprite.FromSvg(Installation.Content.ReadText(path));
}
