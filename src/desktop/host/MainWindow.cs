using System.Runtime.InteropServices;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Rendering;
using Engine;
using Engine.Audio;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The window: it feeds the running game time and input, and shows and plays what comes out.</summary>
internal sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    private const int UsualRefreshRate = 60;
    private const string NoDisplay = $"{Installation.Title} needs a display with OpenGL, and found none.";

    // A request to close that the frame loop has not taken by then ends the game without it.
    private static readonly TimeSpan TimeToAnswer = TimeSpan.FromSeconds(3);

    private readonly Runtime _runtime;
    private readonly GraphicsDeviceManager _graphics;
    private readonly FramePacer _pacer = new();
    private readonly Stack<IDisposable> _owned = new();
    private readonly TaskCompletionSource _isClosing = new();

    // Painted while the window library starts and the graphics driver wakes up, which usually take longer.
    private Task<Raster>? _icon = Task.Run(WindowIcon.Paint);

    private FrameRenderer _renderer = null!;
    private SoundOutput _sound = null!;
    private string _shownScene = "";
    private Rectangle _swapBounds;
    private int _swapInterval;
    private bool _hasNoSync;
    private volatile bool _isAskedToClose;

    private MainWindow(Runtime runtime)
    {
        _runtime = runtime;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Activated += (_, _) => runtime.SetFocus(true);
        Deactivated += (_, _) => runtime.SetFocus(false);

        // A closed terminal hangs up on the game it started, which is as good as being asked to close.
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            Own(PosixSignalRegistration.Create(signal, AskToClose));
    }

    public static MainWindow Open(Runtime runtime)
    {
        try
        {
            WindowSystems.SkipAbsent();

            // The game reads no gamepad, and Wine's XInput can crash a closing game: the library's own thread may run
            // on after the library is unloaded.
            Sdl.SetHint("SDL_XINPUT_ENABLED", "0");
            var window = new MainWindow(runtime);

            // Without a display the window library quietly draws to nowhere, and the game would run unseen.
            if (Sdl.VideoDriver is null or "offscreen" or "dummy")
                throw new LaunchException(NoDisplay);

            ((IGraphicsDeviceManager)window._graphics).CreateDevice();
            return window;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            Log.Error(exception);
            throw new LaunchException(NoDisplay);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = Installation.Title;

        _sound = Own(new SoundOutput(_runtime.Content.LoadAll<Sound>(), Installation.CacheFolder("sounds")));
        _renderer = Own(new FrameRenderer(GraphicsDevice, Installation.CacheFolder("art")));
        Own(new InputDevices(Window));
    }

    protected override void Update(GameTime gameTime)
    {
        if (_isAskedToClose || _runtime.QuitRequested)
        {
            _isClosing.TrySetResult();
            Exit();
        }

        // A frame never waits for the icon: when it has to be painted afresh, it comes a few frames late.
        if (_icon is { IsCompleted: true } icon)
        {
            _icon = null;
            WindowIcon.Show(Window.Handle, icon.GetAwaiter().GetResult());
        }

        _runtime.ScreenSize = new(Math.Max(Window.ClientBounds.Width, 1), Math.Max(Window.ClientBounds.Height, 1));
        _runtime.Tick(_pacer.TakeFrameLength());
        _sound.Update();
    }

    protected override void Draw(GameTime gameTime) => _renderer.Draw();

    // Sleeping here, before the library collects input, keeps the next frame's input fresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shownScene != Scenes.CurrentName)
            Log.Info($"Showing {_shownScene = Scenes.CurrentName}");

        var refreshes = Math.Max(Screen.VerticalSyncCount, Screen.TargetFrameRate > 0 ? 0 : 1);
        if (refreshes != _swapInterval || Window.ClientBounds != _swapBounds)
        {
            // The library puts its own interval back whenever the window changes.
            (_swapInterval, _swapBounds) = (refreshes, Window.ClientBounds);
            _hasNoSync = Sdl.RefusesSwapInterval(refreshes);
        }

        // A minimised or covered window may not be made to wait for the display, and would spin.
        var isUnpaced = _hasNoSync || !IsActive;
        _pacer.Rest(refreshes == 0 ? Screen.TargetFrameRate : isUnpaced ? UsualRefreshRate / refreshes : 0);
    }

    protected override void Dispose(bool disposing)
    {
        while (disposing && _owned.TryPop(out var owned))
            owned.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Closes the game as its window's close button does, and ends it anyway if the frame loop is held up by something
    /// that never comes.
    /// </summary>
    private void AskToClose(PosixSignalContext context)
    {
        context.Cancel = _isAskedToClose = true;
        var signal = context.Signal;
        new System.Threading.Thread(EndUnlessAnswered) { IsBackground = true, Name = "Closing" }.Start();

        void EndUnlessAnswered()
        {
            if (_isClosing.Task.Wait(TimeToAnswer))
                return;

            Log.Warning($"The game did not answer {signal} within {TimeToAnswer.TotalSeconds} s, and ends unsaved.");
            Environment.Exit(ExitCodeAfter(signal));
        }
    }

    // What a shell reports of a program that a signal ended.
    private static int ExitCodeAfter(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    private T Own<T>(T possession) where T : IDisposable
    {
        _owned.Push(possession);
        return possession;
    }
}
