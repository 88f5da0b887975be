using Engine.Animation;
using Engine.Audio;
using Engine.Content;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Engine.Widgets;

namespace Engine;

/// <summary>One run of a game, from boot to shutdown. The host feeds it time; it never reads a clock.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    public Runtime(RuntimeOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        Options = options;
        GameDice = new Dice((ulong)options.Seed);
        CosmeticDice = new Dice(GameDice.NextBits());
        Content = new ContentLibrary(options.Content, options.Assemblies);
        Scheduler = new Scheduler(Clock);
        s_current = this;
        InputQueue.Reset();

        foreach (var assembly in options.Assemblies)
            StaticState.Reset(assembly);
    }

    internal event Action<bool>? FocusChanged;

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }

    public ContentLibrary Content { get; }

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool QuitRequested { get; internal set; }

    /// <summary>True while the whole game is taken down, which is after the host's last focus change.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>What the player must still hear of if the game closes now; the host tells it after the last save.</summary>
    public string? ExitNotice { get; internal set; }

    internal int TargetFrameRate { get; set; }

    internal int VerticalSyncCount { get; set; }

    internal Dice GameDice { get; }

    internal Dice CosmeticDice { get; }

    internal FrameClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Soundscape Soundscape { get; } = new();

    internal Stage Stage { get; } = new();

    internal AnimationStage Animations { get; } = new();

    internal Scheduler Scheduler { get; }

    internal WidgetSystem Widgets { get; } = new();

    internal Simulation Physics { get; } = new();

    internal Scenery Scenery { get; } = new();

    /// <summary>Runs one frame. The order here is what the game is written against.</summary>
    public void Tick(double seconds)
    {
        Clock.BeginFrame(seconds);
        InputQueue.Advance();
        Stage.FinishPendingLoad();
        Lifecycle.StartNewComponents();

        while (Clock.TakeStep())
            Step();

        Widgets.Dispatch();
        Lifecycle.Run(Callback.Frame);
        Scheduler.RunFrame();
        Animations.Run();

        Lifecycle.Run(Callback.LateFrame);
        Scheduler.LateFrames.Run();
        Lifecycle.DestroyDoomed();
        Soundscape.Advance(Clock.UnscaledDelta);
    }

    public void SetFocus(bool hasFocus)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Guard.Run(listener, hasFocus);
    }

    public void Dispose()
    {
        if (s_current != this)
            return;

        IsClosing = true;
        Stage.Clear(keepSurvivors: false);
        Scheduler.Dispose();
        s_current = null;
    }

    private void Step()
    {
        Lifecycle.Run(Callback.PhysicsStep);
        Scheduler.Steps.Run();
        Physics.Step();
    }
}
