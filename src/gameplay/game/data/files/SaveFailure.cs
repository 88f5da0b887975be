namespace Data;

/// <summary>Why a save could not keep the player's progress, in the words that the player is told.</summary>
/// <param name="Reason">What went wrong, as the end of a sentence: "the disk is full".</param>
/// <param name="Folder">Where the game keeps its data, which the player may have to see to.</param>
public sealed record SaveFailure(string Reason, string Folder)
{
    /// <summary>The one line that says it all, for a place with room for no more.</summary>
    public string Sentence => SentenceOf("Your progress");

    /// <summary>The same line of something else that could not be saved: "The level".</summary>
    public string SentenceOf(string what) => $"{what} could not be saved: {Reason}.";

    /// <summary>Puts a write's error into words. The path is the file that the write was to replace.</summary>
    public static SaveFailure Of(Exception error, string path, string folder) => new(
        Directory.Exists(path) ? $"a folder named \"{Path.GetFileName(path)}\" is in the way"
        : FileOnTheWay(path, folder) is { } file ? $"a file named \"{Path.GetFileName(file)}\" is in the way"
        : Disk.IsFull(error) ? "the disk is full"
        : Disk.IsClosed(error) ? "the folder cannot be written"
        : error.Message.TrimEnd('.', ' '),
        folder);

    // Such as a file in the place of the folder of the player's levels.
    private static string? FileOnTheWay(string path, string folder)
    {
        var above = Path.GetDirectoryName(path);
        while (above?.Length > folder.Length && !File.Exists(above))
            above = Path.GetDirectoryName(above);
        return above?.Length > folder.Length ? above : null;
    }
}
