namespace Engine.Animation;

/// <summary>The pace of a tween: slow at its start (In), at its end (Out) or at both.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,

    /// <summary>Overshoots a little and comes back.</summary>
    BackOut,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>Maps even progress from 0 to 1 onto eased progress.</summary>
    public static float Evaluate(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.BackOut => 1 + (t - 1) * (t - 1) * (t + Overshoot * t - 1),
        _ => t,
    };
}
