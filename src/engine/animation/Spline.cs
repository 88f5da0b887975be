namespace Engine.Animation;

/// <summary>How a value gets from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>A smooth curve that never overshoots its keys; two keys give a straight line.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}

/// <summary>Up to four numbers that change along a line of keys; beyond the ends they keep the end values.</summary>
internal sealed class Spline
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Vector4[] _slopes;
    private readonly Interpolation _interpolation;

    /// <param name="times">Strictly rising, at least one.</param>
    /// <param name="isCycle">The last key is the first one again, so the curve is smooth across the seam.</param>
    public Spline(float[] times, Vector4[] values, Interpolation interpolation, bool isCycle = false)
    {
        _times = times;
        _values = values;
        _interpolation = interpolation;
        _slopes = new Vector4[times.Length];

        var last = times.Length - 1;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var before = Secant(i > 0 ? i - 1 : isCycle ? last - 1 : 0);
            var after = Secant(i < last ? i : isCycle ? 0 : last - 1);
            for (var axis = 0; axis < 4; axis++)
            {
                // The harmonic mean, and a flat slope at a peak, keep the curve between its keys.
                var product = before[axis] * after[axis];
                _slopes[i][axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
            }
        }
    }

    public float Start => _times[0];

    public Vector4 Evaluate(float time)
    {
        if (!(time > _times[0]))
            return _values[0];

        if (time >= _times[^1])
            return _values[^1];

        var i = 0;
        while (time >= _times[i + 1])
            i++;

        var span = _times[i + 1] - _times[i];
        var t = (time - _times[i]) / span;
        var rise = _values[i + 1] - _values[i];
        return _values[i] + _interpolation switch
        {
            Interpolation.Step => Vector4.Zero,
            Interpolation.Linear => rise * t,
            _ => rise * t + t * (1 - t) * ((_slopes[i] * span - rise) * (1 - t) - (_slopes[i + 1] * span - rise) * t),
        };
    }

    private Vector4 Secant(int i) => (_values[i + 1] - _values[i]) / (_times[i + 1] - _times[i]);
}
