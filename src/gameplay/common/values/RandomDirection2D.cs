namespace Common;

/// <summary>A vector drawn from a range for each axis. It is not normalised.</summary>
public sealed class RandomDirection2D(FloatMinMax x, FloatMinMax y)
{
    [Authored] private FloatMinMax _xValue = x;
    [Authored] private FloatMinMax _yValue = y;

    public RandomDirection2D() : this(-1, 1, -1, 1) { }

    public RandomDirection2D(float xMin, float xMax, float yMin, float yMax)
        : this(new FloatMinMax(xMin, xMax), new FloatMinMax(yMin, yMax)) { }

    public Vector2 Get() => new(_xValue.Randomize(), _yValue.Randomize());
}
