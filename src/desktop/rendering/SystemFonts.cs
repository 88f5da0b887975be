using System.Text;
using Engine.Graphics;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Outlines of the characters that the game's lettering lacks, from the faces that the system picks for them. Nothing
/// is looked for until a first such character is shown, so that a launch without one costs nothing.
/// </summary>
public sealed class SystemFonts : IGlyphOutlines
{
    /// <summary>The height of the lettering's capitals, in hundredths of the font size.</summary>
    private const float CapitalHeight = 70;

    private readonly System.Threading.Lock _lock = new();
    private IReadOnlyList<SKTypeface>? _listed;
    private IReadOnlyList<SKTypeface>? _searched;

    /// <summary>One for the whole process, so that fonts are found and opened once however many runs it holds.</summary>
    public static SystemFonts Shared { get; } = new();

    /// <summary>
    /// The family that the system's font manager starts from: each system's own plain sans, so that where it has the
    /// character it is the face drawn, and where it has not the manager falls back as the system's own text would.
    /// </summary>
    private static string SansFamily =>
        OperatingSystem.IsWindows() ? "Segoe UI" : OperatingSystem.IsMacOS() ? "Helvetica" : "sans-serif";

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
    /// The system's own choice of a plain upright face of normal weight. Where it makes none, the plainest of the faces
    /// that its font manager lists, and only where none of those has the character, this system's font folders.
    /// </summary>
    private SKTypeface? FontWith(Rune character)
    {
        // No language is named, so that each system picks by its user's own, as it does for Han characters.
        if (SKFontManager.Default.MatchCharacter(SansFamily, SKFontStyle.Normal, [], character.Value) is { } matched)
        {
            if (Has(matched, character))
                return matched;
            matched.Dispose();
        }

        // Wine's own choice knows no face for Greek or Cyrillic, yet it lists the host's fonts, which have them.
        _listed ??= FontFiles.PlainestFirst(ListedFaces());
        if (_listed.FirstOrDefault(typeface => Has(typeface, character)) is { } listed)
            return listed;

        _searched ??= FontFiles.PlainestFirst(FontFiles.OfThisSystem());
        return _searched.FirstOrDefault(typeface => Has(typeface, character));
    }

    /// <summary>The plain upright face of normal weight of each family that the system's font manager lists.</summary>
    private static IEnumerable<SKTypeface> ListedFaces()
    {
        var manager = SKFontManager.Default;
        return manager.GetFontFamilies()
            .Select(family => manager.MatchFamily(family, SKFontStyle.Normal))
            .OfType<SKTypeface>();
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
