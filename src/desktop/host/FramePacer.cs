using System.Diagnostics;

namespace Desktop;

/// <summary>Measures frames, and sleeps away what is left of each when the game asks for a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = new();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>The seconds since this was last asked; the first frame has no length.</summary>
    public double TakeFrameLength()
    {
        var now = _watch.Elapsed;
        var length = now - _lastFrame;
        _lastFrame = now;
        _watch.Start();
        return length.TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due; with a rate of 0, not at all.</summary>
    public void Rest(int frameRate)
    {
        if (frameRate <= 0)
            return;

        // Counting from when the last frame was due, not from when it began, evens out the sleep's overshoot.
        var period = TimeSpan.FromSeconds(1.0 / frameRate);
        _due = _watch.Elapsed - _due > 2 * period ? _watch.Elapsed : _due + period;
        if (_due - _watch.Elapsed is { Ticks: > 0 } rest)
            System.Threading.Thread.Sleep(rest);
    }
}
