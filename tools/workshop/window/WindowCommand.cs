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
        Arguments.Add(scene);
        Options.Add(dataFolder);
        Options.Add(seed);
        Options.Add(peaceful);
        SetAction(parsed => Launcher.Run(parsed.GetRequiredValue(dataFolder), parsed.GetValue(seed), () =>
        {
            new SceneObject(nameof(Witness)).Add<Witness>();
            if (parsed.GetValue(peaceful))
                Streams.EveryFrame.Subscribe(_ => Scenes.Find<GameModeManager>()?.Timer.Pause());
            Scenes.Load(parsed.GetRequiredValue(scene)).Forget();
        }));
    }
}
