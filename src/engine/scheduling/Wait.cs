namespace Engine;

/// <summary>
/// Awaitable waits that resume on the game's thread in the very frame they end. A wait whose owner is destroyed
/// never resumes, so the code after it need not check.
/// </summary>
public static class Wait
{
    /// <summary>Waits for the nearest whole number of milliseconds.</summary>
    public static Task Seconds(float seconds, IMortal? owner = null, bool unscaled = false) =>
        Milliseconds(Maths.RoundToInt(seconds * 1000f), owner, unscaled);

    public static Task Milliseconds(int milliseconds, IMortal? owner = null, bool unscaled = false) =>
        For(resume => Schedule.After(milliseconds / 1000.0, resume, owner, unscaled));

    public static Task NextFrame(IMortal? owner = null) => Frames(1, owner);

    public static Task Frames(int frames, IMortal? owner = null) =>
        For(resume => Schedule.AfterFrames(frames, resume, owner));

    public static Task Until(Func<bool> condition, IMortal? owner = null) =>
        For(resume => Schedule.When(condition, resume, owner));

    /// <summary>Lets a task run on without anybody waiting for it; a failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it already knows.
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static Task For(Action<Action> arrange)
    {
        var source = new TaskCompletionSource();
        arrange(source.SetResult);
        return source.Task;
    }
}
