using System.Threading;
using Desktop.Rendering;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class ArtPreparationTests
{
    [Fact]
    public void While_all_the_art_is_painted_the_window_still_gets_the_thread_pool_for_what_it_shows()
    {
        using var game = new HeadlessGame();
        var sprites = game.Content.LoadAll<Sprite>();
        var painted = 0;
        int FirstShown() => sprites.Take(8).AsParallel().AsOrdered().Select(_ => Volatile.Read(ref painted)).Max();

        // Once beforehand, so that what the frame waits for is not the compiling of the query.
        FirstShown();

        // A pool that cannot grow, as on a machine whose every core is busy, where the pool adds no threads.
        ThreadPool.GetMaxThreads(out var most, out var waiting);
        ThreadPool.GetMinThreads(out var least, out _);
        Assert.True(ThreadPool.SetMaxThreads(least, waiting));
        try
        {
            var painting = BackgroundPainter.PaintAll(
                new RasterCache(game.DataFolder), sprites, () => Interlocked.Increment(ref painted));
            SpinWait.SpinUntil(() => Volatile.Read(ref painted) > 0);

            // The window paints the first sprites of a frame like this, and waits for them.
            var paintedMeanwhile = FirstShown();
#pragma warning disable xUnit1031 // Awaiting would resume on the game's own thread, which nobody runs here.
            painting.Wait(TestContext.Current.CancellationToken);
#pragma warning restore xUnit1031

            Assert.InRange(paintedMeanwhile, 1, sprites.Count / 2);
        }
        finally
        {
            ThreadPool.SetMaxThreads(most, waiting);
        }
    }
}
