/*
 * Checks three catalogues in turn: each shop offer needs a tile with its id on the shop screen,
 * and the hats and the start items need a free first entry and a price on each locked one. The
 * order of the last two catalogues matters, since their first entry is what the player begins
 * with.
 */
using Engine.Content;
using Shopping;
using UI;
using World;

namespace Workshop;

/// <summary>Everything that the menu offers can be seen, and then be had.</summary>
public sealed class MenuRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        var tiles = game.Content.Load<Template>("ui/menu/shop").Root.Require<ShopScreen>().Tiles;
        foreach (var offer in game.Content.Load<ShopCatalogue>("shop/catalogue").Items)
        {
            if (!tiles.Any(tile => tile.Id == offer.ID))
                yield return IContentRule.InConfig("shop/catalogue", $"The shop screen has no tile for '{offer.ID}'.");
        }

        var hats = game.Content.Load<HumanFeatures.EquipmentCatalogue>("equipment").Equipment;
        if (hats[0].IsLocked)
            yield return IContentRule.InConfig(
                "equipment", "The first hat is the one the player starts in, so it must be free.");

        // Only the pair of locked and unpriced is reported; a free hat may go without a price.
        foreach (var hat in hats.Where(hat => hat is { IsLocked: true, Price: null }))
            yield return IContentRule.InConfig("equipment", $"'{hat.Prefab.ID}' is locked but has no price.");

        var items = game.Content.Load<ObjectsCatalogue>("start-items").Objects;
        if (items[0].IsLocked)
            yield return IContentRule.InConfig(
                "start-items", "The player starts with the first item, so it must be free.");

        foreach (var item in items.Where(item => item is { IsLocked: true, Price: null }))
            yield return IContentRule.InConfig(
                "start-items", $"'{item.ObjectPrefab.Id}' needs the lock type Price, and a price.");
    }
}
