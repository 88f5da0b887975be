using Desktop.Rendering;
using SkiaSharp;

namespace Engine.Tests;

/// <summary>The last resort for a borrowed letter's face prefers the plainest, by what each face declares.</summary>
public sealed class FontFilesTests
{
    private const string Ghostscript = "/usr/share/fonts/opentype/urw-base35/";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/";

    [Fact]
    public void Faces_are_ranked_by_their_own_style_and_not_by_their_file_names()
    {
        // Ghostscript's fonts, which printing brings, abbreviate their styles: "BdIta" is bold italic.
        var unreadable = Path.GetTempFileName();
        File.WriteAllText(unreadable, "not a font");
        string[] files =
        [
            Ghostscript + "C059-BdIta.otf", Ghostscript + "NimbusSans-Italic.otf", unreadable,
            DejaVu + "DejaVuSans-Bold.ttf", Ghostscript + "NimbusSansNarrow-Regular.otf", DejaVu + "DejaVuSans.ttf",
        ];

        var ranked = FontFiles.PlainestFirst(files).Select(Style).ToList();
        File.Delete(unreadable);

        Assert.Equal(
        [
            ("DejaVu Sans", 400, SKFontStyleSlant.Upright, 5), ("Nimbus Sans Narrow", 400, SKFontStyleSlant.Upright, 4),
            ("DejaVu Sans", 700, SKFontStyleSlant.Upright, 5), ("Nimbus Sans", 400, SKFontStyleSlant.Italic, 5),
            ("C059", 700, SKFontStyleSlant.Italic, 5),
        ], ranked);
    }

    [Fact]
    public void Among_faces_of_one_style_those_that_declare_themselves_sans_come_first()
    {
        // Alike in weight, slant and width; only DejaVu Sans's own table calls it sans, and C059's says nothing.
        string[] files = [DejaVu + "DejaVuSerif.ttf", Ghostscript + "C059-Roman.otf", DejaVu + "DejaVuSans.ttf"];

        var ranked = FontFiles.PlainestFirst(files).Select(face => face.FamilyName);

        Assert.Equal(["DejaVu Sans", "DejaVu Serif", "C059"], ranked);
    }

    private static (string, int, SKFontStyleSlant, int) Style(SKTypeface face) =>
        (face.FamilyName, face.FontWeight, face.FontSlant, face.FontWidth);
}
