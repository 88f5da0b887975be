using System.CommandLine;
using Data;
using Desktop;
using EconomySystem;
using Engine;
using Game;

namespace Workshop;

/// <summary>
/// Boots the real game, says what it found, and then does nothing but save, so that a script can kill it halfway
/// through a write. Each round leaves its number in the wallet, the player's record and a level.
/// </summary>
internal sealed class SaveStormCommand : Command
{
    private const string LevelID = "storm";
    private const int MostObjects = 500;

    public SaveStormCommand() : base("save-storm")
    {
        var dataFolder = new Argument<string>("data-dir");
        Hidden = true;
        Arguments.Add(dataFolder);
        SetAction(parsed => Launcher.Run(parsed.GetRequiredValue(dataFolder), seed: 1, () => Storm().Forget()));
    }

    private static async Task Storm()
    {
        await Scenes.Load(0);
        await Wait.Until(() => Scenes.CurrentName == GameInitializer.MAIN_MENU_SCENE);

        var data = GameDataManager.Instance;
        var gold = Economy.PlayerWallet.GetAccount("gold");
        var level = data.UserLevels.FirstOrDefault(saved => saved.Id == LevelID);
        Console.WriteLine($"found: {gold.Amount} {data.PlayerProperty.DayNumber} {level?.Objects[0].Rotation ?? 0}");

        for (var round = gold.Amount + 1; ; round++)
        {
            Economy.ProcessTransaction(new Transaction(gold.CurrencyID, 1), Economy.PlayerWallet);
            data.PlayerProperty.DayNumber = round;
            data.GameSettings.Blood = !data.GameSettings.Blood;
            var brick = new ObjectData("Brick") { Rotation = round };
            ObjectData[] objects = [.. Enumerable.Repeat(brick, 1 + round % MostObjects)];
            data.LastEditedLevel = await data.SaveUserLevel(new LevelData(LevelID, "Storm", "Farmhouse", null, objects))
                ?? throw new PlayException("A level could not be saved.");
            await GameDataManager.Save();
            Console.WriteLine($"saved: {round}");
        }
    }
}
