namespace Desktop.Rendering;

/// <summary>Where the systems keep their fonts, and which of them are likeliest to suit the game's lettering.</summary>
internal static class FontFiles
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    // Each of these makes a face less like the lettering's plain, even strokes.
    private static readonly string[] Styles =
    [
        "bold", "italic", "oblique", "mono", "serif", "condensed", "narrow", "light", "thin", "black", "heavy", "extra",
        "semi", "medium", "display",
    ];

    public static IReadOnlyList<string> InSearchOrder() =>
    [
        .. Folders()
            .Where(Directory.Exists)
            .SelectMany((folder, order) => Files(folder).Select(file => (file, order)))
            .OrderBy(font => StyleCount(font.file))
            .ThenBy(font => font.order)
            .ThenBy(font => font.file, StringComparer.Ordinal)
            .Select(font => font.file),
    ];

    private static IEnumerable<string> Folders()
    {
        string[] linux = ["/usr/share/fonts", "/usr/local/share/fonts"];
        string[] mac = ["/System/Library/Fonts", "/Library/Fonts"];
        (Environment.SpecialFolder Root, string Folder)[] own =
        [
            (Environment.SpecialFolder.UserProfile, ".local/share/fonts"),
            (Environment.SpecialFolder.UserProfile, ".fonts"),
            (Environment.SpecialFolder.UserProfile, "Library/Fonts"),
            (Environment.SpecialFolder.Windows, "Fonts"),
            (Environment.SpecialFolder.LocalApplicationData, "Microsoft/Windows/Fonts"),
        ];

        // A folder that this system does not have comes back empty, and must not become one relative to here.
        return
        [
            .. linux, .. mac, .. own
                .Select(it => (Root: Environment.GetFolderPath(it.Root), it.Folder))
                .Where(it => it.Root.Length > 0)
                .Select(it => Path.Combine(it.Root, it.Folder)),
        ];
    }

    private static IEnumerable<string> Files(string folder)
    {
        try
        {
            return Directory
                .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static int StyleCount(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Styles.Count(style => name.Contains(style, StringComparison.OrdinalIgnoreCase));
    }
}
