namespace Data;

/// <summary>
/// A file that could not be read and cannot be moved aside either, so that saving would write over what the player may
/// still want back.
/// </summary>
public sealed class UnmovableFileException(string path, Exception cause)
    : IOException($"\"{Path.GetFileName(path)}\" can be neither read nor moved aside. {cause.Message}", cause);
