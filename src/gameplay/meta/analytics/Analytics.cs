/*
 * Turns game events into named messages for the external back-ends, any of which may be absent and
 * is then skipped. LogEvent sends an event with parameters to all of them, and the level and
 * placement methods build such events for it. LogFirstEvent sends a bare name to the Analytics
 * service once, using SingleEventsInfo as its memory. LogMapped also sends bare names there, but
 * repeats them.
 */
namespace Meta;

/// <summary>Where the game reports what the player does.</summary>
public static partial class Analytics
{
    /// <summary>
    /// The first read creates an empty record if none was assigned. Assigning another one replaces
    /// the memory of sent events, so marks made before that stay behind in the old object.
    /// </summary>
    public static SingleEventsData SingleEventsInfo { get => field ??= new(); set; }

    /// <summary>Sends an event to all three back-ends.</summary>
    public static void LogEvent(AnalyticsEvent analyticsEvent)
    {
        Log.Info($"[ANALYTICS]: Event - {analyticsEvent}");
        var name = analyticsEvent.Name;
        // ToDictionary throws on a repeated key, so parameter names must be unique within an
        // event. Two back-ends get the values as text, the app-events one gets the raw objects.
        var texts = analyticsEvent.Parametrs.ToDictionary(parameter => parameter.Name, parameter => parameter.Text);
        var values = analyticsEvent.Parametrs.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);

        ExternalServices.Analytics?.Send(name, texts);
        ExternalServices.Attribution?.Send(name, texts);
        ExternalServices.AppEvents?.Send(name, valueToSum: null, values);
    }

    /// <summary>Sends an event unless this installation has sent it before.</summary>
    public static void LogFirstEvent(string name)
    {
        if (SingleEventsInfo.GetEventState(name))
            return;

        Log.Info($"[ANALYTICS]: FIRST LOG => Event - {name}");
        ExternalServices.Analytics?.Send(name);
        // Marked under the same name that was checked above, so the next call with it returns
        // early.
        SingleEventsInfo.SetEventState(name, true);
    }

    public static void LogLevelStart(LevelData level, GamePhase startPhase) =>
        LogLevel("level_start", level, new("level_type", level.Type), new("start_phase", startPhase));

    public static void LogTestStart(LevelData level) => LogLevel("start_test_level", level);

    public static void LogLevelCompleted(LevelResult result) => LogLevel(
        "level_complete", result.LevelData, new("level_type", result.LevelData.Type), new("success", result.IsWin));

    public static void LogLevelSaved(LevelData level) => LogLevel("level_saved", level);

    public static void LogRewardAdsRequest(string placementID) => LogPlacement("request_reward_ad", placementID);

    /// <summary>
    /// Sends two events: reward_ad with the placement id to all back-ends, then the placement's own
    /// name from the table to the Analytics service alone.
    /// </summary>
    public static void LogRewardAdsShow(string placementID)
    {
        LogPlacement("reward_ad", placementID);
        LogRewardedAd(placementID);
    }

    public static void LogRewardedAd(string placementID) => LogMapped(AnalyticsAdPlacementNames.Events, placementID);

    public static void LogShopItemClick(IShopItem item) => LogMapped(AnalyticsShopEventNames.Events, item.ID);

    /// <summary>
    /// Goes to the attribution back-end only and bypasses LogEvent, so it leaves no log line. For
    /// AdsType.Rewarded the content type becomes ads_rewarded.
    /// </summary>
    public static void LogAdPaid(AdRevenue adValue, AdsType type) =>
        ExternalServices.Attribution?.Send("af_purchase", new Dictionary<string, string>
        {
            ["af_currency"] = adValue.CurrencyCode,
            ["af_revenue"] = adValue.Micros.ToString(),
            ["af_quantity"] = "1",
            ["af_content_type"] = "ads_" + type.ToString().ToLowerInvariant(),
        });

    public static void LogTransactionResult(TransactionResult result)
    {
        // Lets through only successful, negative transactions in the main currency on the player's
        // wallet; income and failed payments stop here.
        if (!EconomyAnalytics.IsPlayerSpendingGold(result))
            return;

        LogFirstEvent(SingleEventsData.FirstSpendGold);
        // Low means under 250 in the main currency: 249 counts, 250 does not.
        if (EconomyAnalytics.IsGoldLow(result.Target))
            LogFirstEvent(SingleEventsData.FirstLowGold);
    }

    public static void LogNotEnoughGold() => LogFirstEvent(SingleEventsData.FirstOutOfGold);

    public static void LogFirstFreeGiftTaken() => LogFirstEvent(SingleEventsData.FirstTakeWellcomeGift);

    public static void LogShopVisit() => LogFirstEvent(SingleEventsData.FirstVisitShop);

    public static void LogInventoryFull() => LogFirstEvent(SingleEventsData.FirstInventoryFull);

    /// <summary>
    /// For level 3 this sends f_run_next_level, if no numbered level was started before, and
    /// f_run_L3_try, if level 3 wasn't. The overload that takes LevelData reports every start
    /// instead.
    /// </summary>
    public static void LogLevelStart(int number) =>
        LogFirstAtLevel(number, SingleEventsData.FirstRunAnyLevel, SingleEventsData.GetEventNameForLevelStart(number));

    public static void LogPlayerDead(int number) =>
        LogFirstAtLevel(number, SingleEventsData.FirstRunDead, SingleEventsData.GetEventNameForDeadAtLevel(number));

    public static void LogLevelWin(int number) =>
        LogFirstAtLevel(number, SingleEventsData.FirstRunWinLevel, SingleEventsData.GetEventNameForLevelWin(number));

    /// <summary>
    /// The map id always comes first under the name map, so callers must not pass a second
    /// parameter of that name.
    /// </summary>
    private static void LogLevel(string name, LevelData level, params AnalyticsEventParametr[] more) =>
        LogEvent(new AnalyticsEvent(name, [new("map", level.MapID), .. more]));

    private static void LogPlacement(string name, string placementID) =>
        LogEvent(new AnalyticsEvent(name, new AnalyticsEventParametr("placement_id", placementID)));

    private static void LogMapped(IReadOnlyDictionary<string, string> events, string id)
    {
        // An id without an entry sends nothing and raises no error.
        if (events.TryGetValue(id, out var name))
            ExternalServices.Analytics?.Send(name);
    }

    private static void LogFirstAtLevel(int number, string atAnyLevel, string atThisLevel)
    {
        // The player's own levels have no number.
        if (number <= 0)
            return;

        // The two names are remembered separately, so a first try at a later level still sends its
        // own event after the general one has been used up.
        LogFirstEvent(atAnyLevel);
        LogFirstEvent(atThisLevel);
    }

    /// <summary>A named event with its parameters.</summary>
    public sealed class AnalyticsEvent(string name, params AnalyticsEventParametr[] parametrs)
    {
        private readonly AnalyticsEventParametr[] _parametrs = parametrs;

        public string Name => name;

        public IReadOnlyList<AnalyticsEventParametr> Parametrs => _parametrs;

        public override string ToString() =>
            $"{name}: {string.Join(", \n", _parametrs.Select(parameter => $"{parameter.Name}: {parameter.Text}"))}";
    }

    /// <summary>One parameter of an event.</summary>
    public sealed record AnalyticsEventParametr(string Name, object Value)
    {
        /// <summary>
        /// Value must not be null, since ToString is called on it; the empty text only covers a
        /// ToString that returns null.
        /// </summary>
        public string Text => Value.ToString() ?? "";
    }
}
