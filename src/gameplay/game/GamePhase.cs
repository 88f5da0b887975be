namespace Game;

/// <summary>What a level is doing. The values share no bit, so a set of phases is their sum.</summary>
public enum GamePhase
{
    None = 0,
    Active = 1,
    Preparing = 10,
    Edit = 100,
}

/// <summary>Treats a <see cref="GamePhase"/> as a set.</summary>
public static class GamePhaseSets
{
    /// <summary>Every set allows <see cref="GamePhase.None"/>.</summary>
    public static bool Allows(this GamePhase set, GamePhase phase) => (phase & ~set) == 0;
}
