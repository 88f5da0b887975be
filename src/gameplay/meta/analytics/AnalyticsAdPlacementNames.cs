namespace Meta;

/// <summary>The event that each rewarded placement sends when its advertisement is shown.</summary>
public static class AnalyticsAdPlacementNames
{
    public static IReadOnlyDictionary<string, string> Events { get; } = new Dictionary<string, string>
    {
        [Ads.PlacementID.ItemUnlock] = "offer_Unlock_for_ads",
        [Ads.PlacementID.ExtraHelp] = "offer_Help_for_ads",
        [Ads.PlacementID.RerollScenario] = "offer_reroll_for_ads",

        // The back-end knows these two with a Cyrillic letter where the c would be.
        [Ads.PlacementID.ClaimRewardOnFail] = "offer_\u0441lainm_for_ads",
        [Ads.PlacementID.IncreaseRewardOnWin] = "offer_\u0441laim_x3_for_ads",
    };
}
