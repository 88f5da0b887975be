using System.Threading;
using Engine.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// Paints many sprites into a cache while the game goes on, on a few threads of its own. The window paints a frame's
/// first sprites on the shared thread pool and waits for them, so work that filled the pool would stop the window,
/// deaf even to being closed, until the last sprite was done.
/// </summary>
public static class BackgroundPainter
{
    // One core is left to the window.
    private static int Painters => Math.Clamp(Environment.ProcessorCount - 1, 1, SvgPainter.MostAtOnce);

    /// <param name="painted">Told of each sprite once it is in the cache, on the thread that painted it.</param>
    public static Task PaintAll(RasterCache cache, IReadOnlyList<Sprite> sprites, Action painted)
    {
        var next = -1;
        return Task.WhenAll(Enumerable.Range(0, Painters).Select(_ => Task.Factory.StartNew(
            () =>
            {
                while (Interlocked.Increment(ref next) is var i && i < sprites.Count)
                {
                    cache.Get(sprites[i]);
                    painted();
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default)));
    }
}
