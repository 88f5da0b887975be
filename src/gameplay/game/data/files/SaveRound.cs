using static Data.DataConstants;

namespace Data;

/// <summary>The writes of one save, which remembers the first of them that failed, for the player to be told.</summary>
internal sealed class SaveRound
{
    public SaveFailure? Failure { get; private set; }

    /// <summary>Writes the record file of that name, and tells whether it worked.</summary>
    public bool Write(string fileName, Action write)
    {
        if (SaveFile.Attempt(fileName, write, out var error))
            return true;

        Failure ??= SaveFailure.Of(error, GetSavePath(fileName), SaveDirectory);
        return false;
    }

    /// <summary>Writes a record only if it changed, and keeps it marked until it is written.</summary>
    public void WriteIfDirty<T>(string fileName, T record, Action<T> write)
        where T : SavedRecord
    {
        if (record.IsDirty && Write(fileName, () => write(record)))
            record.IsDirty = false;
    }
}
