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
    public static SaveFailure Of(Exception error, string path, string folder)
    {
        var cause = error is UnmovableFileException ? error.InnerException! : error;
        return new SaveFailure(
            SaveFile.FolderInTheWay(path) is { } inTheWay ? $"a folder named \"{Path.GetFileName(inTheWay)}\" is in the way"
            : FileOnTheWay(path, folder) is { } file ? $"a file named \"{Path.GetFileName(file)}\" is in the way"
            : Disk.IsFull(cause) ? "the disk is full"
            // A file of another account's, or one that the system keeps shut, refuses this account as a closed folder
            // does. Only a trial tells which it is, and the player must know where to look.
            : Disk.IsClosed(cause) && !IsWritable(Path.GetDirectoryName(path)!) ? "the folder cannot be written"
            : error is UnmovableFileException ? $"\"{Path.GetFileName(path)}\" can be neither read nor moved aside"
            : Disk.IsClosed(cause) ? $"\"{Path.GetFileName(path)}\" may not be written over"
            : error.Message.TrimEnd('.', ' '),
            folder);
    }

    // Such as a file in the place of the folder of the player's levels.
    private static string? FileOnTheWay(string path, string folder)
    {
        var above = Path.GetDirectoryName(path);
        while (above?.Length > folder.Length && !File.Exists(above))
            above = Path.GetDirectoryName(above);
        return above?.Length > folder.Length ? above : null;
    }

    private static bool IsWritable(string folder)
    {
        var trial = Path.Combine(folder, $".trial-{Environment.ProcessId}");
        try
        {
            Disk.Current.Create(trial).Dispose();
            File.Delete(trial);
            return true;
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            return false;
        }
    }
}
