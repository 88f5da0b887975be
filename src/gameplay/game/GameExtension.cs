namespace Game;

/// <summary>Questions about the running level.</summary>
public static class GameExtension
{
    public static bool IsOnTutorialLevel(this GameModeManager manager) =>
        manager.StartArgs.SpecialParameter == GameStartArgs.Tutorial;
}
