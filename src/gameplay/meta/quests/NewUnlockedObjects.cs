namespace Quests;

/// <summary>Tells the edit mode's catalogue which newly unlocked object to point out.</summary>
public static class NewUnlockedObjects
{
    public static string? LastUnlockingObject { get; set; }
}
