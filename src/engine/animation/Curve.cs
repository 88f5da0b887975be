using Engine.Content;

namespace Engine.Animation;

/// <summary>
/// A smooth function through some keys, which never overshoots them and keeps its end values beyond them. Written in
/// content as <c>1</c>, as <c>[0, 1, 0]</c> spaced evenly from 0 to 1, or as <c>{ 0: 1, 2.5: 0 }</c>.
/// </summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Spline _spline;

    private Curve(Spline spline) => _spline = spline;

    /// <summary>A straight line between the values at 0 and at 1.</summary>
    public static Curve Line(float start, float end) =>
        new(new Spline([0, 1], [new Vector4(start), new Vector4(end)], Interpolation.Linear));

    public static Curve Read(ContentNode node, ContentReader reader) =>
        new(Keys.Read(node, value => new Vector4(value.AsFloat()), Interpolation.Smooth));

    public float Evaluate(float at) => _spline.Evaluate(at).X;
}
