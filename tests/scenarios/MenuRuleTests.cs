/*
 * Supplies faulty catalogues for the shop, the hats and the start items and checks how they are
 * reported. Mistakes come to light at two stages: MenuRule lists entries that load but cannot be
 * had, while a product unknown to the store already stops the catalogue from loading.
 */
using Engine.Content;
using Shopping;

namespace Scenarios.Tests;

/// <summary>The rule that guards the shop and the wardrobe notices what a player could never see or buy.</summary>
public sealed class MenuRuleTests
{
    [Fact]
    public void An_offer_without_a_tile_and_start_things_that_cannot_be_had_are_named()
    {
        const string catalogue = """
            class: ShopCatalogue
            items:
              - id: shop_mystery
                viewData: { icon: shop/gift, info: Mystery }
                reward: { class: CurrencyRewardAsset, currencyReward: [5, currencies/gold] }
                price: [currencies/gold, 10]
            """;
        // The helmet comes first and has a price, though the player starts in it. The cap has no
        // price, which leaves no way to get it.
        const string hats = """
            class: EquipmentCatalogue
            data:
              - { prefab: hats/helmet, priceAsset: { gamePrice: [currencies/gold, 10] } }
              - { prefab: hats/cap }
            """;
        // The frying pan comes first and is locked, though the player starts with it. The bat is
        // locked by Quest, which the rule does not accept for a start item.
        const string items = """
            class: ObjectsCatalogue
            objects:
              - { objectPrefab: weapons/frying-pan, isLocked: true, lockType: Price, priceAsset: { type: AdsPrice } }
              - { objectPrefab: weapons/bat, isLocked: true, lockType: Quest }
            """;
        using var game = HeadlessGame.With(
            ("configs/shop/catalogue.yaml", catalogue), ("configs/equipment.yaml", hats),
            ("configs/start-items.yaml", items));

        var complaints = new MenuRule().Check(game).Select(problem => $"{problem.Place.File}: {problem.Message}");

        // The whole list is compared, so wording, order and number all count: shop, hats, then
        // start items, and within a file the order of its entries.
        Assert.Equal(
            [
                "configs/shop/catalogue.yaml: The shop screen has no tile for 'shop_mystery'.",
                "configs/equipment.yaml: The first hat is the one the player starts in, so it must be free.",
                "configs/equipment.yaml: 'Cap' is locked but has no price.",
                "configs/start-items.yaml: The player starts with the first item, so it must be free.",
                "configs/start-items.yaml: 'Bat' needs the lock type Price, and a price.",
            ],
            complaints);
    }

    [Fact]
    public void A_store_offer_that_the_store_does_not_sell_is_a_mistake_in_its_file()
    {
        const string catalogue = """
            class: ShopCatalogue
            items:
              - iapID: gold_by_the_ton
                useIAP_price: true
                viewData: { icon: shop/coins-3, info: A ton of gold }
                reward: { class: CurrencyRewardAsset, currencyReward: [99999, currencies/gold] }
            """;
        using var game = HeadlessGame.With(("configs/shop/catalogue.yaml", catalogue));

        // Setting up the game has to succeed with the bad file in place; the error is expected
        // only when the catalogue is loaded.
        var failure = Assert.Throws<ContentException>(() => game.Content.Load<ShopCatalogue>("shop/catalogue"));
        Assert.Contains("The store has no product 'gold_by_the_ton'.", failure.Message);
    }
}
