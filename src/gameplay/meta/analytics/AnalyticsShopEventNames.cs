/*
 * Maps shop item ids to event names for Analytics.LogShopItemClick, which sends nothing for an id
 * that is missing. Ids must match exactly, case included, so a new offer needs an entry here to be
 * reported.
 */
namespace Meta;

/// <summary>The event that each shop offer sends when it is clicked.</summary>
public static class AnalyticsShopEventNames
{
    public static IReadOnlyDictionary<string, string> Events { get; } = new Dictionary<string, string>
    {
        ["coins_pack_1"] = "shop_IAP_push_slot1",
        ["coins_pack_2"] = "shop_IAP_push_slot2",
        ["coins_pack_3"] = "shop_IAP_push_slot3",
        ["skips_pack_1"] = "shop_skip_tickets_1",
        ["skips_pack_2"] = "shop_skip_tickets_2",
        ["skips_pack_3"] = "shop_skip_tickets_3",
        ["shop_standart_pack"] = "shop_IAP_unlock_big_banner",
        ["shop_mega_pack"] = "shop_IAP_superpack",
        ["shop_free_gift"] = "shop_free_gift_taken",
    };
}
