/*
 * Holds the names of one-time events together with a saved table of those already sent.
 * Analytics.LogFirstEvent asks GetEventState before sending and calls SetEventState afterwards.
 * Each string is both the name sent and the key saved, so changing even its spelling makes an
 * installation that sent the old name send the new one as well.
 */
namespace Meta;

/// <summary>The events that an installation sends once, and the record of which it has sent.</summary>
public sealed class SingleEventsData : SavedRecord
{
    public const string TutorialLevelStart = "tut_LO_start";
    public const string TutorialItemTake = "tut_first_take_item";
    public const string TutorialMakeHit = "tut_firs_hit";
    public const string TutorialMakeShot = "tut_first_shoot";
    public const string TutorialMakeThrow = "tut_first_throw_obj";
    public const string TutorialDamageMonster = "tut_first_hit_monster";
    public const string TutorialKillMonster = "tut_kill_monster";
    public const string TutorialCatchByMonster = "tut_catch_by_monster";
    public const string TutorialTakeDamage = "tut_first_take_dmg";
    public const string TutorialDead = "tut_first_dead";
    public const string TutorialRestart = "tut_restart";
    public const string TutorialRestartAfterFail = "tut_restart_by_dead";
    public const string TutorialComplete = "tut_complete";
    public const string TutorialShowWinScreen = "offer_x_for_ads";
    public const string TutorialGainEnlargedReward = "offer_take_x_gold_for_ads";
    public const string FirstTakeWellcomeGift = "f_run_take_gift_money";
    public const string FirstSpendGold = "f_run_spend_gold";
    public const string FirstLowGold = "f_run_gold_low_gold";
    public const string FirstOutOfGold = "f_run_gold_out_of_gold";
    public const string FirstVisitShop = "f_run_visit_shop";
    public const string FirstInventoryFull = "f_run_inventory_full";
    public const string FirstRunAnyLevel = "f_run_next_level";
    /// <summary>
    /// A pattern, not a name to send: {0} takes the level number through AtLevel, so each level
    /// gets a key of its own.
    /// </summary>
    public const string FirstRunLevel = "f_run_L{0}_try";
    public const string FirstRunDead = "f_run_dead";
    public const string FirstDeadLevel = "f_run_L{0}_dead";
    public const string FirstRunWinLevel = "f_run_win";
    public const string FirstWinLevel = "f_run_L{0}_win";

    [Saved] private DumpDictionary<string, bool> _data = new();

    public static string GetEventNameForLevelStart(int number) => AtLevel(FirstRunLevel, number);

    public static string GetEventNameForDeadAtLevel(int number) => AtLevel(FirstDeadLevel, number);

    public static string GetEventNameForLevelWin(int number) => AtLevel(FirstWinLevel, number);

    /// <summary>
    /// False both for a name never recorded and for one recorded as false.
    /// </summary>
    public bool GetEventState(string name) => _data.TryGetValue(name, out var sent) && sent;

    public void SetEventState(string name, bool sent)
    {
        _data.SetValue(name, sent);
        // Flags the record as changed; without it the new mark would be in _data with nothing to
        // show that it needs saving.
        IsDirty = true;
    }

    /// <summary>
    /// Level 12 with FirstWinLevel gives f_run_L12_win.
    /// </summary>
    private static string AtLevel(string format, int number) => string.Format(format, number);
}
