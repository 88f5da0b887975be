namespace Data;

/// <summary>
/// Whether the player's progress is kept: the reason that the last save lost some of it, until a save keeps all of it
/// again. Whoever tells the player listens for a change, so that nothing is said again at every save.
/// </summary>
public static class SaveTrouble
{
    public static SaveFailure? Current { get; private set; }

    public static event Action<SaveFailure?>? Changed;

    /// <summary>Takes in how a save went; none when nothing that it wrote failed.</summary>
    internal static void Settle(SaveFailure? failure)
    {
        if (failure == Current)
            return;

        Current = failure;

        // Should the game close before the next save, the host still tells it, in its own way.
        Application.ExitNotice = failure is null ? null : $"{failure.Sentence} The folder is {failure.Folder}";
        Changed?.Invoke(failure);
    }
}
