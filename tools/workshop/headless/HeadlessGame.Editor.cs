using Engine;
using Engine.Widgets;
using Game;
using UI.ItemsCreation;

namespace Workshop;

// The edit mode, by pointer alone.
public sealed partial class HeadlessGame
{
    /// <summary>Clicks from the main menu into the edit mode, past whatever is shown on the way.</summary>
    /// <param name="button">The menu's button to start with.</param>
    public void OpenEditor(string button = "Levels/Edit")
    {
        Click(button);
        Click("Go");
        Click("Buttons/Play");
        RunUntil(() => Scenes.Find<GameModeManager>()?.CurrentGamePhase == GamePhase.Edit);
        RunFrames(1);
    }

    /// <summary>Scrolls to an entry of the catalogue and pulls it out to a point of the screen.</summary>
    public void DragFromCatalogue(string id, Vector2 screenPoint)
    {
        var catalogue = Find<ObjectsCatalogueView>();
        var tile = catalogue.GetAllInChildren<ItemDataView>().Single(tile => tile.ID == id).Widget;
        for (var turns = 0; Math.Abs(catalogue.Widget.ToLocal(tile.ScreenCenter).Y) > 150 && turns < 10; turns++)
        {
            TurnWheel(catalogue.Widget.ScreenCenter, catalogue.Widget.ToLocal(tile.ScreenCenter).Y / 100);
            Run(1.5f);
        }

        PressAt(tile.ScreenCenter);
        MoveTo(screenPoint);

        // The object trails the finger a little.
        Run(0.5f);
        ReleaseAt(screenPoint);
        RunFrames(2);
    }
}
