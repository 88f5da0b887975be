namespace Common;

/// <summary>Runs things later on the frame loop. Disposing a handle cancels whatever has not run yet.</summary>
public static class Executable
{
    public static IDisposable Delay(float seconds, Action action, bool ignoreTimeScale = false) =>
        Schedule.After(seconds, action, unscaled: ignoreTimeScale);

    /// <summary>Waits for the next physics step, and then for the per-frame tick that follows it.</summary>
    public static IDisposable NextFixedAndRegularFrameSync(Action action)
    {
        var stage = new SerialDisposable();
        stage.Disposable = Schedule.NextStep(() => stage.Disposable = WaitForTrue(static () => true, action));
        return stage;
    }

    public static Task WaitForTrue(Func<bool> condition) => Wait.Until(condition);

    /// <summary>Never runs the action inside this call, even if the condition already holds.</summary>
    public static IDisposable WaitForTrue(Func<bool> condition, Action action) => Schedule.When(condition, action);

    public static IDisposable DoWhile(Func<bool> condition, Action action, Action? onComplete = null) =>
        Streams.EveryFrame.TakeWhile(_ => condition()).Subscribe(_ => action(), _ => onComplete?.Invoke());

    /// <summary>Runs the action in each frame that begins with less than <paramref name="time"/> gone by.</summary>
    public static IDisposable DoWhile(float time, Action action, Action? onComplete = null)
    {
        var passedTime = 0f;
        return DoWhile(() => passedTime < time, Tick, onComplete);

        void Tick()
        {
            passedTime += Time.Delta;
            action();
        }
    }

    /// <summary>Runs every frame until disposed, from the frame after the one that finds the delay over.</summary>
    public static IDisposable DoTick(Action onTick, float startDelay = 0)
    {
        var passedTime = 0f;
        var isDelayed = startDelay > 0;
        return Streams.EveryFrame.Subscribe(_ =>
        {
            if (!isDelayed)
                onTick();
            else if (passedTime < startDelay)
                passedTime += Time.Delta;
            else
                isDelayed = false;
        });
    }
}
