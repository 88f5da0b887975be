namespace Engine;

/// <summary>A small seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A uniform value from 0 up to, but not including, 1.</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    public Vector2 Direction => Vector2.FromAngle(Range(0f, 360f));

    public Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives its start.</summary>
    public int Range(int start, int end) =>
        end <= start ? start : (int)(start + (long)(NextBits() % (ulong)((long)end - start)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public ulong NextBits()
    {
        var bits = _state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
