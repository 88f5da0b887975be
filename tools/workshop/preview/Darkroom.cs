using System.Collections.Concurrent;
using Desktop.Rendering;
using Engine.Graphics;
using Microsoft.Xna.Framework;

namespace Workshop;

/// <summary>
/// The game's own renderer on a device whose window is never shown, so it needs no display. A device belongs to the
/// thread that made it and tests run on many, so it has a thread to itself for the life of the process.
/// </summary>
internal static class Darkroom
{
    private static readonly BlockingCollection<Action<Lazy<FrameRenderer>>> Jobs = Open();

    public static string CacheFolder { get; } = Path.Combine(AppContext.BaseDirectory, "art-cache");

    public static Picture Develop(Frame frame)
    {
        var picture = new TaskCompletionSource<Picture>();
        Jobs.Add(renderer =>
        {
            try
            {
                var texture = renderer.Value.Render(frame);
                var raster = new Raster(texture.Width, texture.Height);
                texture.GetData(raster.Pixels);
                picture.SetResult(new Picture(raster) { DrawCalls = renderer.Value.DrawCalls });
            }
            catch (Exception e)
            {
                picture.SetException(e);
            }
        });
        return picture.Task.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Action<Lazy<FrameRenderer>>> Open()
    {
        var jobs = new BlockingCollection<Action<Lazy<FrameRenderer>>>();
        var thread = new System.Threading.Thread(() =>
        {
            var renderer = new Lazy<FrameRenderer>(CreateRenderer);
            foreach (var job in jobs.GetConsumingEnumerable())
                job(renderer);
        });
        thread.IsBackground = true;
        thread.Start();
        return jobs;
    }

    private static FrameRenderer CreateRenderer()
    {
        Desktop.WindowSystems.SkipAbsent();
        var devices = new GraphicsDeviceManager(new Microsoft.Xna.Framework.Game())
        {
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
        };
        ((IGraphicsDeviceManager)devices).CreateDevice();
        return new FrameRenderer(devices.GraphicsDevice, CacheFolder);
    }
}
