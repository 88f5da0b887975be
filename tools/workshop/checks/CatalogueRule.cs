/*
 * Compares the "objects" catalogue with the templates in two passes. The first walks the catalogue
 * and reports entries that show a price or cannot be picked in the edit mode. The second walks the
 * templates whose root holds an ObjectDataComponent, and reports a missing icon or a missing
 * catalogue entry.
 */
using Data;
using Engine.Content;
using Game;
using HumanFeatures;
using Humans;
using UI;
using World;

namespace Workshop;

/// <summary>Every level object can be had in the edit mode, and every item can be seen in the backpack.</summary>
public sealed class CatalogueRule : IContentRule
{
    // The level hands these out itself.
    private static readonly string[] NotPlaceable = ["items/exit-key", "loot/chest", "loot/coin", "materials/"];

    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        var catalogue = game.Content.Load<ObjectsCatalogue>("objects");
        foreach (var entry in catalogue.Objects)
        {
            var thing = entry.ObjectPrefab;
            if (entry.ShowPrice())
                yield return IContentRule.InConfig("objects", $"'{thing.Id}' has a price, which no tile can show.");
            // Comparing with true also reports a prefab that has no IPickable at all, since the
            // call then gives null.
            if (thing.Get<IPickable>()?.IsAvalableForGamePhase(GamePhase.Edit) != true)
                yield return IContentRule.InConfig("objects", $"'{thing.Id}' cannot be picked in the edit mode.");
        }

        var icons = game.Content.Load<ItemIconsConfig>("item-icons");
        foreach (var id in game.Content.Ids<Template>())
        {
            if (game.Content.Load<Template>(id).Root.Get<ObjectDataComponent>() is not { } thing)
                continue;

            if (thing.Get<IHumanPickableItem>() is not null && icons.GetOther(thing.ViewData?.GetIcon().Result) is null)
                yield return IContentRule.InConfig("item-icons", $"'{id}' has no icon.");

            // The entries of NotPlaceable are prefixes, so "materials/" exempts that whole folder.
            // Equipment that a human wears is exempt too.
            var isPlaceable = thing.Get<IHumanEquipment>() is null && !NotPlaceable.Any(id.StartsWith);
            if (isPlaceable && catalogue.GetSetupData(thing.Id) is null)
                yield return IContentRule.InConfig(
                    "objects", $"'{id}' is not listed, so a player's level cannot keep it.");
        }
    }
}
