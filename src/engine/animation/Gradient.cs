using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// Colours blended along 0 to 1. Written in content as one colour, as <c>[danger, gold, good]</c> spaced evenly, or
/// as <c>{ 0: "#ffffff", 0.3: gold }</c>.
/// </summary>
public sealed class Gradient : IContentValue<Gradient>
{
    private readonly Spline _spline;

    public Gradient(Color start, Color end)
        : this(new Spline([0, 1], [start.ToNumbers(), end.ToNumbers()], Interpolation.Linear)) { }

    private Gradient(Spline spline) => _spline = spline;

    public static Gradient White { get; } = new(Color.White, Color.White);

    public static Gradient Read(ContentNode node, ContentReader reader) =>
        new(Keys.Read(node, value => reader.Read<Color>(value).ToNumbers(), Interpolation.Linear));

    public Color Evaluate(float at) => _spline.Evaluate(at).ToColor();
}
