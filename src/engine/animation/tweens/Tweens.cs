/*
 * Builds ready-made tweens by handing a getter and a setter of the target to Tween.To, or a step
 * of its own to Tween.Run where a plain blend will not do. A call changes no value yet: the tween
 * registers itself, and reads its starting value in its first step after any delay. Two tweens
 * running on one value both write it each frame, so the later write stands.
 */
using Engine.Graphics;

namespace Engine.Animation;

/// <summary>The everyday tweens: of a transform's position, angle and scale, and of a sprite's opacity.</summary>
public static class Tweens
{
    /// <summary>Stops every tween of a target. A transform and each component are targets of their own.</summary>
    public static void StopTweens(this IMortal target) => Runtime.Current.Animations.StopTweens(target);

    public static Tween MoveTo(this Transform t, Vector2 position, float seconds) =>
        Tween.To(t, () => t.Position, value => t.Position = value, position, seconds);

    /// <summary>
    /// Y is read afresh at each step, so something else may move the object up or down meanwhile.
    /// </summary>
    public static Tween MoveXTo(this Transform t, float x, float seconds) =>
        Tween.To(t, () => t.Position.X, value => t.Position = t.Position with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Transform t, float y, float seconds) =>
        Tween.To(t, () => t.LocalPosition.Y, value => t.LocalPosition = t.LocalPosition with { Y = value }, y, seconds);

    public static Tween ScaleTo(this Transform t, Vector2 scale, float seconds) =>
        Tween.To(t, () => t.LocalScale, value => t.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Transform t, float scale, float seconds) => t.ScaleTo(new Vector2(scale), seconds);

    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tween.To(sprite, () => sprite.Alpha, value => sprite.Alpha = value, alpha, seconds);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween TurnLocalTo(this Transform t, float angle, float seconds)
    {
        var from = 0f;
        // A plain blend would take 350 to 10 back through 180. Adding a share of the signed
        // difference climbs by 20 instead, passing 360 halfway.
        return Tween.Run(t, seconds, Turn, begin: () => from = t.LocalAngle);

        void Turn(float progress) => t.LocalAngle = from + Maths.DeltaAngle(from, angle) * progress;
    }

    /// <summary>
    /// Shakes around the local position with <paramref name="rate"/> jolts a second, each straying up to
    /// <paramref name="randomness"/> degrees from straight back.
    /// </summary>
    public static Tween ShakePosition(
        this Transform t, float seconds, float strength, int rate = 10, float randomness = 90, bool fadeOut = true) =>
        Shaking(t, seconds, new Shake(seconds, strength, rate, randomness, fadeOut),
            () => t.LocalPosition, value => t.LocalPosition = value);

    public static Tween ShakeScale(
        this Transform t, float seconds, float strength, int rate = 10, float randomness = 90, bool fadeOut = true) =>
        Shaking(t, seconds, new Shake(seconds, strength, rate, randomness, fadeOut),
            () => t.LocalScale, value => t.LocalScale = value);

    /// <summary>
    /// The angle travels in X, so a jolt that strays by 60 degrees turns only half its reach.
    /// </summary>
    public static Tween ShakeAngle(
        this Transform t, float seconds, float strength, int rate = 10, float randomness = 90, bool fadeOut = true) =>
        Shaking(t, seconds, new Shake(seconds, strength, rate, randomness, fadeOut, alongX: true),
            () => new Vector2(t.LocalAngle, 0), value => t.LocalAngle = value.X);

    private static Tween Shaking(Transform t, float seconds, Shake shake, Func<Vector2> get, Action<Vector2> set)
    {
        var rest = Vector2.Zero;
        // The path ends at zero, so a finished shake lands on the value it began with; a stopped
        // one stays displaced. The pace is linear because Shake eases each jolt itself, and the
        // usual ease would crowd the jolts towards the start.
        return Tween.Run(t, seconds, progress => set(rest + shake.Evaluate(progress)), () => rest = get())
            .Eased(Ease.Linear);
    }
}
