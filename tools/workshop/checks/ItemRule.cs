/*
 * Reports templates whose root is an item for humans but has no icon in "item-icons", and then
 * entries of "objects" that cannot be picked in the edit mode. Both passes yield as they go, so
 * content is loaded while the caller enumerates.
 */
using Engine.Content;
using Game;
using Humans;
using UI;
using Veltrin;
using World;

namespace Workshop;

/// <summary>Every item shows in the backpack, and everything in the catalogue can be dragged into a level.</summary>
internal sealed class ItemRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        var icons = game.Content.Load<ItemIconsConfig>("item-icons");
        foreach (var id in game.Content.Ids<Template>())
        {
            var root = game.Content.Load<Template>(id).Root;
            // Result blocks until the icon is there. A root without IShowable leaves the picture
            // null, and the lookup below is made with that.
            var picture = root.Get<IShowable>()?.GetIcon().Result;
            if (root.Get<IHumanPickableItem>() is not null && icons.GetOther(picture) is null)
                yield return Problem("item-icons", $"'{id}' has no icon.");
        }

        foreach (var entry in game.Content.Load<ObjectsCatalogue>("objects").Objects)
        {
            if (entry.ObjectPrefab.Get<IPickable>()?.IsAvalableForGamePhase(GamePhase.Edit) != true)
                yield return Problem("objects", $"'{entry.ObjectPrefab.Id}' cannot be picked in the edit mode.");
        }
    }

    private static ContentProblem Problem(string config, string message) =>
        new(new Place($"configs/{config}.yaml", 0), message);
}
