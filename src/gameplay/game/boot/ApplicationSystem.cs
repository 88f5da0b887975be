/*
 * Writes one of three fixed target rates to a shared setter, which ApplicationSystemInitializer
 * must have assigned first, because both methods use it without a null check.
 */
using EngineLibrary.Debugging;

namespace Game;

/// <summary>Sets the frame rate for what the game is showing.</summary>
public static class ApplicationSystem
{
    public const int GAMEPLAY_FPS = 60;
    public const int LOW_MODE_FPS = 24;
    public const int MAIN_MENU_FPS = 48;

    public static FPSSetter FPSController { get; set; } = null!;

    public static void SetFrameRate(bool lowMode) =>
        FPSController.TargetFrameRate = lowMode ? LOW_MODE_FPS : GAMEPLAY_FPS;

    public static void SetFrameRateForMainMenu() => FPSController.TargetFrameRate = MAIN_MENU_FPS;
}
