using Data;
using Engine;
using Game;

namespace Workshop;

// Starting the game from its first scene, as a player does.
public sealed partial class HeadlessGame
{
    private const string BootScene = "Boot";

    /// <summary>Boots on whatever the data folder holds, and runs until the main menu has loaded.</summary>
    /// <param name="whileBooting">Runs when the services exist but have not answered yet.</param>
    public void Boot(Action? whileBooting = null)
    {
        LoadScene(BootScene);
        whileBooting?.Invoke();
        RunUntil(() => Scenes.CurrentName != BootScene, seconds: 15);
    }

    /// <summary>Boots for a player past the notice, the tutorial and the gifts, whose wallet is empty.</summary>
    public void BootAsRegular(Action? whileBooting = null)
    {
        var path = DataConstants.GetSavePath(DataConstants.FileNames.PlayerProperty);
        if (!File.Exists(path))
        {
            GameDataSaveLoader.SavePlayerProperty(new PlayerPropertySavedData
            {
                AcceptedPrivacyPolicy = true,
                CompletedLevels = 1,
                FirstGiftResived = true,
                FreeSkipsResived = true,
            });
        }

        Boot(whileBooting);
        RunUntil(() => Scenes.CurrentName == GameInitializer.MAIN_MENU_SCENE);

        // The ad network loads its first advertisements meanwhile.
        RunFrames(3);
    }
}
