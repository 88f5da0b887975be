namespace Game;

/// <summary>The names of the complexities that a scenario can have.</summary>
public enum Complexity
{
    Easy = 1,
    Normal,
    Hard,
    VeryHard,
    Nightmare,
}
