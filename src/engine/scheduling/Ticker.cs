/*
 * Runs the registered work items in the order they were added, once per call of Run, and drops
 * those that report they are finished or that throw.
 */
using R3;

namespace Engine;

/// <summary>One recurring moment of the loop. Work registered while it runs waits for its next turn.</summary>
internal sealed class Ticker(FrameClock clock) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _work = [];

    public override long GetFrameCount() => clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Run()
    {
        // The count is fixed here, so an item added by running work lands beyond it, and
        // RemoveRange then slides it down behind the survivors.
        var due = _work.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            if (Advance(_work[i]))
                _work[kept++] = _work[i];
        }

        _work.RemoveRange(kept, due - kept);
    }

    private bool Advance(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(clock.Frame);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
