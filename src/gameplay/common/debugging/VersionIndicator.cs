/*
 * Builds a version string once, when the component is created, and draws it as one line of text
 * whenever Draw runs in a development build. The string comes from the application or, if one is
 * assigned, a text file, and is then put into the template. Draw only reads the finished string,
 * so later changes to the file or template do not show.
 */
namespace EngineLibrary.Debugging;

/// <summary>Writes the game's version in a corner of a development build.</summary>
public sealed class VersionIndicator : DebugOverlay
{
    private const int maxLength = 100;

    [Authored] private TextFile? file;
    [Authored] private string versionTemplate = "Version {0}";
    [Authored] private bool _ignoreDebugMode = true;
    [Authored] private TextAnchor anchor = TextAnchor.LowerRight;
    [Authored] private Vector2 shift = new(4, 16);
    [Authored] private int fontSize = 13;
    [Authored] private Color textColor = Color.White;
    [Authored] private Typeface? font;
    [Authored] private FontStyle fontStyle = FontStyle.Bold;
    [Authored] private bool shadow = true;
    [Authored] private Color shadowColor = new(0, 0, 0, 0.65f);
    [Authored] private Vector2 shadowDistance = new(0, 2);

    private string version = "";

    [Flags]
    private enum FontStyle
    {
        Normal = 0,
        Bold = 1,
        Italic = 2,
        BoldAndItalic = Bold | Italic,
    }

    public string Version => version;

    public override void Draw(DrawList list)
    {
        if (!Application.IsDevelopmentBuild)
            return;

        var style = new TextStyle(
            fontSize, anchor, Bold: (fontStyle & FontStyle.Bold) != 0, Italic: (fontStyle & FontStyle.Italic) != 0)
        {
            Typeface = font,
        };
        // With no typeface assigned, the default one supplies the line height.
        var lineHeight = fontSize * (font ?? Typeface.Default).LineHeight;
        // The bottom row keeps an extra half line free: on a 1080 high screen with a shift of 16
        // and lines of 20, the top is 1080 - 16 - 30 = 1034.
        var top = style.Alignment.Y switch
        {
            0 => Screen.Height - shift.Y - 1.5f * lineHeight,
            1 => shift.Y,
            _ => Screen.Height / 2 - lineHeight,
        };

        var (corner, size) = (new Vector2(shift.X, top), new Vector2(Screen.Width - 2 * shift.X, lineHeight));
        // The shadow is drawn first so that the text lands on top of it.
        if (shadow)
            Write(list, version, style, corner + shadowDistance, size, shadowColor);
        Write(list, version, style, corner, size, textColor);
    }

    protected override void OnCreated()
    {
        Enabled = Application.IsDevelopmentBuild || _ignoreDebugMode;
        fontSize = Math.Max(1, fontSize);
        shift = Vector2.Max(shift, Vector2.Zero);

        version = Application.Version;
        // An empty file leaves the application's version in place; a longer text is cut to
        // maxLength characters.
        if (file is { Text.Length: 0 })
            Log.Warning($"VersionIndicator failed to read '{file.AssetName}' version file due to file is empty");
        else if (file is not null)
            version = file.Text[..Math.Min(file.Text.Length, maxLength)];

        if (versionTemplate.Length > 0)
            version = versionTemplate.Replace("{0}", version, StringComparison.Ordinal);
    }
}
