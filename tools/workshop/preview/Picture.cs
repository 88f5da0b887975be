using System.Runtime.InteropServices;
using Desktop.Rendering;
using Engine;
using Engine.Graphics;
using SkiaSharp;

namespace Workshop;

/// <summary>What the running game looks like at one moment: <c>Picture.Take().Save("fight.png")</c>.</summary>
public sealed class Picture(Raster raster)
{
    private const int Gutter = 4;

    public Raster Raster { get; } = raster;

    /// <summary>How many calls the device needed.</summary>
    public int DrawCalls { get; init; }

    /// <summary>The pixel at a point of the screen, counted from the bottom left as the game counts.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            var pixel = Raster[(int)point.X, Raster.Height - 1 - (int)point.Y];
            return new Color((pixel & 0xFF) / 255f, (pixel >> 8 & 0xFF) / 255f, (pixel >> 16 & 0xFF) / 255f, 1);
        }
    }

    /// <summary>The window as the player would see it.</summary>
    public static Picture Take(bool gizmos = false) => Take(Camera.Main?.View, gizmos);

    /// <summary>The world round a point, whatever the game's camera is looking at.</summary>
    public static Picture Take(Vector2 center, float halfHeight, bool gizmos = false) =>
        Take(new Viewpoint(center, halfHeight), gizmos);

    /// <summary>Pictures of one size side by side, in rows.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> pictures, int columns)
    {
        var (width, height) = (pictures[0].Raster.Width, pictures[0].Raster.Height);
        var rows = (pictures.Count + columns - 1) / columns;
        var sheet = new Raster(columns * (width + Gutter) - Gutter, rows * (height + Gutter) - Gutter);
        foreach (var (index, picture) in pictures.Index())
        {
            var corner = index / columns * (height + Gutter) * sheet.Width + index % columns * (width + Gutter);
            for (var y = 0; y < height; y++)
                Array.Copy(picture.Raster.Pixels, y * width, sheet.Pixels, corner + y * sheet.Width, width);
        }

        return new Picture(sheet);
    }

    public void Save(string path)
    {
        var info = new SKImageInfo(Raster.Width, Raster.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Raster.Pixels.AsSpan()));
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static Picture Take(Viewpoint? view, bool gizmos)
    {
        var frame = new Frame();
        frame.Build(view);
        if (gizmos && view is { } seen)
            GizmoPainter.Paint(frame.Picture, seen);
        return Darkroom.Develop(frame);
    }
}
