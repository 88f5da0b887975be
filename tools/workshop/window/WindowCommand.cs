using System.CommandLine;
using Desktop;
using Engine;

namespace Workshop;

/// <summary>Opens the real window on any scene and tells what happens in it, for scripts that drive it from outside.</summary>
internal sealed class WindowCommand : Command
{
    public WindowCommand() : base("window", "Opens the real window on a scene and prints what happens in it.")
    {
        var scene = new Argument<string>("scene");
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<int>("--seed");
        Arguments.Add(scene);
        Options.Add(dataFolder);
        Options.Add(seed);
        SetAction(parsed => Launcher.Run(parsed.GetRequiredValue(dataFolder), parsed.GetValue(seed), () =>
        {
            new SceneObject(nameof(Witness)).Add<Witness>();
            Scenes.Load(parsed.GetRequiredValue(scene)).Forget();
        }));
    }
}
