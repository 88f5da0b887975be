using System.CommandLine;
using Desktop;
using Engine;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved games and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Installation.DefaultDataFolder,
};
var seed = new Option<int?>("--seed")
{
    Description = "Makes chance repeatable.",
    HelpName = "N",

    // The library's own complaint names a .NET type, which means nothing to a player.
    CustomParser = result =>
    {
        if (int.TryParse(result.Tokens[0].Value, out var value))
            return value;

        result.AddError($"--seed takes a whole number, not '{result.Tokens[0].Value}'.");
        return null;
    },
};

var game = new RootCommand($"{Installation.Title}: find the key and get out alive.") { dataFolder, seed };
game.SetAction(parsed => Launcher.Run(
    parsed.GetRequiredValue(dataFolder), parsed.GetValue(seed) ?? Random.Shared.Next(), () => Scenes.Load(0).Forget()));

// The game handles SIGTERM, SIGHUP and Ctrl-C itself, so that it can save first.
return game.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
