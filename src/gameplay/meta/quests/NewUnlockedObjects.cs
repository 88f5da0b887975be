namespace Quests;

/// <summary>Tells the edit mode's catalogue which object a quest has just unlocked, so that it can point it out.</summary>
public static class NewUnlockedObjects
{
    public static string? LastUnlockingObject { get; set; }
}
