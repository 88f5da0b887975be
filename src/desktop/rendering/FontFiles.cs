using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Where this system keeps its fonts, and which of them are plainest. Each face is judged by the style it declares,
/// since a file's name need not say it: Ghostscript's bold italic serif is <c>C059-BdIta.otf</c>.
/// </summary>
public static class FontFiles
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    /// <summary>The table in which a face declares its weight, width and kind of letter.</summary>
    private const uint Os2 = 'O' << 24 | 'S' << 16 | '/' << 8 | '2';

    /// <summary>
    /// The font files in this system's own folders only: under Wine, the host's fonts seen through drive Z: are not
    /// Windows's, and Wine's font manager already lists them as its own families.
    /// </summary>
    public static IReadOnlyList<string> OfThisSystem() =>
        [.. Folders().Where(Directory.Exists).SelectMany(Files).Distinct(StringComparer.Ordinal)];

    /// <summary>
    /// The faces of the files that open, plainest first as <see cref="PlainestFirst(IEnumerable{SKTypeface})"/> ranks
    /// them.
    /// </summary>
    public static IReadOnlyList<SKTypeface> PlainestFirst(IEnumerable<string> files) =>
        PlainestFirst(files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>());

    /// <summary>
    /// Upright before slanted, then nearest to normal weight, then nearest to normal width, then those that declare
    /// themselves sans serif; faces alike stay in the order given.
    /// </summary>
    public static IReadOnlyList<SKTypeface> PlainestFirst(IEnumerable<SKTypeface> faces) =>
        [.. faces.OrderBy(Unlikeness)];

    /// <summary>How far a face's style is from the lettering's plain, upright, even, sans serif strokes.</summary>
    private static (bool Slanted, int Weight, int Width, bool NotSans) Unlikeness(SKTypeface typeface) =>
    (
        typeface.FontSlant != SKFontStyleSlant.Upright,
        Math.Abs(typeface.FontWeight - (int)SKFontStyleWeight.Normal),
        Math.Abs(typeface.FontWidth - (int)SKFontStyleWidth.Normal),
        !DeclaresSans(typeface)
    );

    /// <summary>
    /// Whether the face's OS/2 table says it has no serifs: by its IBM family class 8, or by a PANOSE serif style of
    /// Latin text from 11 to 15 (normal, obtuse and perpendicular sans, flared, rounded). A face that says neither is
    /// not taken for one.
    /// </summary>
    private static bool DeclaresSans(SKTypeface typeface)
    {
        // Where these lie in the table, the same in all its versions: the class's high byte, then PANOSE's first two.
        const int familyClass = 30, panoseFamily = 32, panoseSerif = 33;
        if (!typeface.TryGetTableData(Os2, out var table) || table.Length <= panoseSerif)
            return false;
        return table[familyClass] == 8 || (table[panoseFamily] == 2 && table[panoseSerif] is >= 11 and <= 15);
    }

    private static IEnumerable<string> Folders()
    {
        if (OperatingSystem.IsWindows())
        {
            return Under(Environment.SpecialFolder.Windows, "Fonts")
                .Concat(Under(Environment.SpecialFolder.LocalApplicationData, "Microsoft/Windows/Fonts"));
        }

        if (OperatingSystem.IsMacOS())
        {
            return
            [
                "/System/Library/Fonts", "/Library/Fonts",
                .. Under(Environment.SpecialFolder.UserProfile, "Library/Fonts"),
            ];
        }

        return
        [
            "/usr/share/fonts", "/usr/local/share/fonts",
            .. Under(Environment.SpecialFolder.UserProfile, ".local/share/fonts"),
            .. Under(Environment.SpecialFolder.UserProfile, ".fonts"),
        ];
    }

    /// <summary>A folder below a system folder, or none where this system lacks that folder.</summary>
    private static IEnumerable<string> Under(Environment.SpecialFolder root, string folder)
    {
        // A missing system folder comes back empty, and must not become a folder relative to here.
        var rootPath = Environment.GetFolderPath(root);
        return rootPath.Length > 0 ? [Path.Combine(rootPath, folder)] : [];
    }

    private static IEnumerable<string> Files(string folder)
    {
        try
        {
            return Directory
                .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
