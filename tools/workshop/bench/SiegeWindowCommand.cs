/*
 * Starts the game through Launcher with a fixed seed, drives it from the main menu into
 * "test-room" and stages the siege once the level is active. After Length seconds it writes the
 * process's peak working set, in bytes, to the console. The data folder is the only argument.
 */
using System.CommandLine;
using System.Diagnostics;
using Data;
using Desktop;
using Engine;
using Game;

namespace Workshop;

/// <summary>
/// Runs the <see cref="Siege"/> in the real window, with all art and sound, and prints its peak memory.
/// </summary>
internal sealed class SiegeWindowCommand : Command
{
    public const string Verb = "siege-window";

    private const float Length = 8;

    public SiegeWindowCommand() : base(Verb)
    {
        var dataFolder = new Argument<string>("data-dir");
        Hidden = true;
        Arguments.Add(dataFolder);
        SetAction(parsed => Launcher.Run(parsed.GetRequiredValue(dataFolder), seed: 1, () => Besiege().Forget()));
    }

    private static async Task Besiege()
    {
        // The caller forgets this task, so the quit stands in the finally: the game closes even
        // when a load or a wait throws.
        try
        {
            await Scenes.Load(0);
            await Wait.Until(() => Scenes.CurrentName == GameInitializer.MAIN_MENU_SCENE);
            GameModeManager.InitiatedGamePhase = GamePhase.Preparing;
            GameInitializer.Instance.LoadLevel(
                Runtime.Current.Content.Load<LevelDataContainer>("levels/test-room").Data, new GameStartArgs());
            // No mode manager found counts as not yet active, so the wait also spans the scene
            // change.
            await Wait.Until(() => Scenes.Find<GameModeManager>()?.CurrentGamePhase == GamePhase.Active);

            Siege.Stage(Scenes.Find<GameModeManager>()!);
            await Wait.Seconds(Length);
            Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        }
        finally
        {
            Application.Quit();
        }
    }
}
