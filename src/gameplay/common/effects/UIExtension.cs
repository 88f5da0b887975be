namespace Common;

/// <summary>Small animations that screens share. Each ends with its widget, or when its handle is disposed.</summary>
public static class UIExtension
{
    private const float FirstRollInterval = 0.1f;
    private const float RollSlowdown = 1.2f;

    /// <summary>Counts the whole number in a label up or down.</summary>
    public static IDisposable DOText(this Label text, int from, int to, float duration)
    {
        text.Text = from.ToString();
        return Tween
            .Run(text, duration, progress => text.Text = ((long)double.Lerp(from, to, progress)).ToString())
            .Eased(Ease.Linear);
    }

    /// <summary>Pulses for <paramref name="duration"/>, then takes as long again to settle.</summary>
    public static IDisposable DOScaleLoop(this Transform transform, float maxValue, float cycleDuration, float duration)
    {
        var scale = transform.LocalScale;
        var tween = transform.ScaleTo(maxValue, cycleDuration).BackAndForth();
        var delay = Executable.Delay(duration, () =>
        {
            tween.Stop();
            tween = transform.ScaleTo(scale, duration);
        });
        return Disposable.Create(() =>
        {
            delay.Dispose();
            tween.Stop();
            transform.LocalScale = scale;
        });
    }

    /// <summary>
    /// Rolls through sprites ever more slowly, like a slot machine. Its last step cannot be cancelled.
    /// </summary>
    public static IDisposable DOSpritesRoll(
        this Image image, IReadOnlyList<Sprite> sprites, float duration, Action? onSetCallback, Action? onComplete)
    {
        var index = 0;
        var interval = FirstRollInterval;
        var sinceChange = interval;
        return Tween.Run(image, duration, Roll).OnDone(() => After(interval - sinceChange, () =>
        {
            Step();
            After(interval, () => onComplete?.Invoke());
        }));

        void Roll(float progress)
        {
            sinceChange += Time.Delta;
            if (sinceChange >= interval)
            {
                sinceChange = 0;
                interval *= RollSlowdown;
                Step();
            }
        }

        void Step()
        {
            index = (index + (Chance.Cosmetic.Value > 0.5f ? 1 : sprites.Count - 1)) % sprites.Count;
            image.Sprite = sprites[index];
            onSetCallback?.Invoke();
        }

        void After(float seconds, Action action) => Schedule.After(seconds, action, image);
    }
}
