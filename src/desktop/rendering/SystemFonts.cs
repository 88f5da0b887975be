using System.Text;
using Engine.Graphics;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Outlines of the characters that the game's lettering lacks, from the fonts on this machine. Nothing is looked for
/// until a first such character is shown, so that a launch without one costs nothing.
/// </summary>
public sealed class SystemFonts : IGlyphOutlines
{
    /// <summary>The height of the lettering's capitals, in hundredths of the font size.</summary>
    private const float CapitalHeight = 70;

    private readonly System.Threading.Lock _lock = new();
    private readonly Dictionary<string, SKTypeface?> _opened = [];
    private IReadOnlyList<string>? _files;

    /// <summary>One for the whole process, so that fonts are found and opened once however many runs it holds.</summary>
    public static SystemFonts Shared { get; } = new();

    public GlyphOutline? Find(Rune character)
    {
        lock (_lock)
        {
            return FontWith(character) is { } typeface ? Outline(typeface, character) : null;
        }
    }

    private static GlyphOutline? Outline(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface, 100);
        var capitals = font.Metrics.CapHeight is > 0 and var height ? height : CapitalHeight;
        font.Size = 100 * CapitalHeight / capitals;

        using var path = font.GetGlyphPath(font.GetGlyph(character.Value));
        if (path is not { IsEmpty: false })
            return null;

        // The lettering spaces its letters by their ink, not by the font's own margins.
        var ink = path.Bounds;
        path.Offset(-ink.Left, 0);
        return new GlyphOutline(path.ToSvgPathData(), ink.Width, typeface.FamilyName);
    }

    /// <summary>
    /// The system's own choice where its font manager can make one. The Linux build of Skia has none, so there the
    /// font files are searched in order, plain sans faces first.
    /// </summary>
    private SKTypeface? FontWith(Rune character)
    {
        if (SKFontManager.Default.MatchCharacter(character.Value) is { } matched)
        {
            if (Has(matched, character))
                return matched;
            matched.Dispose();
        }

        _files ??= FontFiles.InSearchOrder();
        foreach (var file in _files)
        {
            if (Open(file) is { } typeface && Has(typeface, character))
                return typeface;
        }

        return null;
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private SKTypeface? Open(string file)
    {
        if (!_opened.TryGetValue(file, out var typeface))
            _opened[file] = typeface = SKTypeface.FromFile(file);
        return typeface;
    }
}
