namespace Common;

/// <summary>A range of two floats. The constructor orders them; content is taken as it is written.</summary>
public sealed class FloatMinMax(float min, float max)
{
    public FloatMinMax() : this(0, 1) { }

    [Authored] public float Min { get; set; } = MathF.Min(min, max);

    [Authored] public float Max { get; set; } = MathF.Max(min, max);

    public static FloatMinMax Create(float max, float min = 0) => new(min, max);

    public float Randomize() => Randomize(Chance.Game);

    /// <summary>Pass <see cref="Chance.Cosmetic"/> for whatever does not affect play.</summary>
    public float Randomize(Dice dice) => dice.Range(Min, Max);

    public float Evaluate(float value) => Maths.Lerp(Min, Max, value);

    /// <summary>Where a value lies in the range, from 0 to 1.</summary>
    public float GetFracture(float value) => Maths.InverseLerp(Min, Max, value);

    public bool Contains(float value) => Min <= value && value <= Max;
}
