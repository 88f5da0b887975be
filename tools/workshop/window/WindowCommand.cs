using System.CommandLine;
using Desktop;
using Engine;
using Game;
using R3;

namespace Workshop;

/// <summary>Opens the real window on any scene and tells what happens in it, for scripts that drive it.</summary>
internal sealed class WindowCommand : Command
{
    public WindowCommand() : base("window", "Opens the real window on a scene and prints what happens in it.")
    {
        var scene = new Argument<string>("scene");
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<int>("--seed");
        var peaceful = new Option<bool>("--peaceful") { Description = "Holds the countdown, so no monsters come." };
        var failOn = new Option<string?>("--fail-on")
        {
            Description = "Throws on the first log line that holds this text.",
            Hidden = true,
        };
        Arguments.Add(scene);
        Options.Add(dataFolder);
        Options.Add(seed);
        Options.Add(peaceful);
        Options.Add(failOn);
        SetAction(parsed => Launcher.Run(parsed.GetRequiredValue(dataFolder), parsed.GetValue(seed), () =>
        {
            new SceneObject(nameof(Witness)).Add<Witness>();
            if (parsed.GetValue(failOn) is { } text)
                FailOn(text);
            if (parsed.GetValue(peaceful))
                Streams.EveryFrame.Subscribe(_ => Scenes.Find<GameModeManager>()?.Timer.Pause());
            Scenes.Load(parsed.GetRequiredValue(scene)).Forget();
        }));
    }

    /// <summary>
    /// Throws from a handler of the log. A line that the window itself writes, such as the scene it shows, is written
    /// outside the guards around the game's components, so the throw stands for a fault that nothing foresaw. It
    /// throws once, since the game logs the fault on its way out.
    /// </summary>
    private static void FailOn(string text)
    {
        void Fail(LogLevel level, string message)
        {
            if (!message.Contains(text, StringComparison.Ordinal))
                return;

            Log.Written -= Fail;
            throw new InvalidOperationException($"A fault planted on the line '{message}'.");
        }

        Log.Written += Fail;
    }
}
