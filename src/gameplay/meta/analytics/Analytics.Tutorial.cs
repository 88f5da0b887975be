/*
 * Gives each tutorial step a method without parameters that passes a fixed name to LogFirstEvent,
 * which drops names already marked as sent. Callers may therefore report a step as often as it
 * happens. The missing parameters also let TutorialAnalytics attach several of these methods
 * directly as event handlers.
 */
namespace Meta;

public static partial class Analytics
{
    /// <summary>A new player's first steps, each reported once.</summary>
    public static class Tutorial
    {
        public static void LogEvent(string name) => LogFirstEvent(name);

        public static void OnGameplayStart() => LogEvent(SingleEventsData.TutorialLevelStart);

        public static void OnItemTake() => LogEvent(SingleEventsData.TutorialItemTake);

        public static void OnMakeHit() => LogEvent(SingleEventsData.TutorialMakeHit);

        public static void OnMakeShot() => LogEvent(SingleEventsData.TutorialMakeShot);

        public static void OnThrowItem() => LogEvent(SingleEventsData.TutorialMakeThrow);

        public static void OnDamageMonster() => LogEvent(SingleEventsData.TutorialDamageMonster);

        public static void OnKillMonster() => LogEvent(SingleEventsData.TutorialKillMonster);

        public static void OnTakeDamage() => LogEvent(SingleEventsData.TutorialTakeDamage);

        public static void OnCatchByMonster() => LogEvent(SingleEventsData.TutorialCatchByMonster);

        public static void OnDead() => LogEvent(SingleEventsData.TutorialDead);

        /// <summary>
        /// Attached to the restart button of the pause screen; the restart raised by
        /// GameModeUI.TutorialLevelRestart goes to OnRestartAfterDead under a name of its own.
        /// </summary>
        public static void OnRestart() => LogEvent(SingleEventsData.TutorialRestart);

        public static void OnRestartAfterDead() => LogEvent(SingleEventsData.TutorialRestartAfterFail);

        public static void OnComplete() => LogEvent(SingleEventsData.TutorialComplete);

        public static void OnWinScreenShow() => LogEvent(SingleEventsData.TutorialShowWinScreen);

        public static void OnEnlargedRewardGain() => LogEvent(SingleEventsData.TutorialGainEnlargedReward);
    }
}
