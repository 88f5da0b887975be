namespace Common;

/// <summary>A point on the scaled game clock that can be tested or waited for.</summary>
public sealed class TimeMark
{
    public float Time { get; set; }

    public void Set(float time) => Time = time;

    public bool IsOver(float timeNow) => Time < timeNow;

    /// <summary>Moving the mark while waiting moves the moment at which the action runs.</summary>
    public IDisposable DoOnOver(Action action) => Executable.WaitForTrue(() => IsOver(Engine.Time.Now), action);
}
