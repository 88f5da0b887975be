using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Engine.Content;

namespace Engine.Graphics;

/// <summary>
/// A picture written in SVG. The engine reads only its measures: the <c>viewBox</c> is its size, the origin its pivot,
/// and <c>data-slice="left top right bottom"</c> its borders. Painting it is left to whoever shows the game.
/// </summary>
[AssetFolder("art", ".svg")]
public sealed class Sprite : Asset
{
    /// <summary>How many of a drawing's units make one world unit.</summary>
    public const float SvgUnits = 100;

    /// <summary>
    /// The width in world units of the line within <see cref="Stroke"/>, which has a margin round it.
    /// </summary>
    internal const float StrokeWidth = 0.08f;

    /// <summary>A white square of one unit.</summary>
    public static Sprite Solid { get; } = BuiltIn("""<path d="M-50-50H50V50H-50Z" fill="#fff"/>""", 0.08f);

    /// <summary>White that fades away from its middle, one unit across.</summary>
    public static Sprite Glow { get; } = BuiltIn(
        $"""
         <radialGradient id="g">{string.Concat(Enumerable.Range(0, 17).Select(i => GlowStop(i / 16f)))}</radialGradient>
         <circle r="50" fill="url(#g)"/>
         """,
        2.56f);

    /// <summary>A dot that stretches into a line with round ends.</summary>
    internal static Sprite Stroke { get; } = FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-6 -6 12 12" data-slice="6 6 6 6">
        <circle r="4" fill="#fff"/></svg>
        """);

    public string Svg { get; private set; } = "";

    /// <summary>What the picture covers round its pivot, in world units with y up.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The left and bottom borders, in world units.</summary>
    public Vector2 BorderMin { get; private set; }

    /// <summary>The right and top borders, in world units.</summary>
    public Vector2 BorderMax { get; private set; }

    /// <summary>Its edges must join others without a seam: it is sliced, or marked <c>data-tile</c>.</summary>
    public bool IsSeamless { get; private set; }

    /// <summary>Pixels to paint for each unit of the drawing; 2 stays sharp at twice the usual zoom.</summary>
    public float Density { get; private set; }

    /// <summary>A sprite that is made by code instead of being kept in a file.</summary>
    public static Sprite FromSvg(string svg, float density = 2)
    {
        var sprite = new Sprite { Density = density };
        sprite.Measure(svg, default);
        return sprite;
    }

    protected override void Read(AssetFile file)
    {
        Measure(file.Text, file.Place);

        // 1.5 is sharp at twice the default zoom. Small things are also seen enlarged, as icons and portraits.
        Density = Size.X * Size.Y > 1.5f ? 1.5f : 2;
    }

    private static Sprite BuiltIn(string shapes, float density) =>
        FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{shapes}</svg>""", density);

    private static string GlowStop(float at) =>
        $"""<stop offset="{at}" stop-color="#fff" stop-opacity="{(1 - at * at) * (1 - at * at):0.000}"/>""";

    private static Vector4? Numbers(XAttribute? attribute)
    {
        var words = attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        var numbers = words
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite) ? new Vector4(numbers) / SvgUnits : null;
    }

    private static XElement Parse(string svg, Place place)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException mistake)
        {
            throw new ContentException(place with { Line = mistake.LineNumber }, mistake.Message);
        }
    }

    private void Measure(string svg, Place place)
    {
        var root = Parse(svg, place);
        if (Numbers(root.Attribute("viewBox")) is not { Z: > 0, W: > 0 } box)
            throw new ContentException(place, """expected viewBox="left top width height" on the svg element""");

        Svg = svg;
        Bounds = new Rect(new Vector2(box.X, -box.Y - box.W), new Vector2(box.X + box.Z, -box.Y));

        var slice = root.Attribute("data-slice");
        IsSeamless = slice is not null || root.Attribute("data-tile") is not null;
        if (slice is null)
            return;

        if (Numbers(slice) is not { } border
            || border.X + border.Z > box.Z * 1.001f || border.Y + border.W > box.W * 1.001f)
            throw new ContentException(place, """expected data-slice="left top right bottom", within the viewBox""");

        (BorderMin, BorderMax) = (new Vector2(border.X, border.W), new Vector2(border.Z, border.Y));
    }
}
